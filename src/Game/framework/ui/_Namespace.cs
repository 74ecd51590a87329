namespace Blockbound.Game.Framework.UI;
