namespace Blockbound.Game.Services;
