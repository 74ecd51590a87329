global using Blockbound.Engine.Core;
global using Blockbound.Game.Framework;
