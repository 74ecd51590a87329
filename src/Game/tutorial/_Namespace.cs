namespace Blockbound.Game.Tutorial;
