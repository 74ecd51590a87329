global using Blockbound.Engine.Core;
global using Blockbound.Engine.Diagnostics;
global using Blockbound.Game.Battle;
global using Blockbound.Game.Board;
global using Blockbound.Game.Framework;
global using Blockbound.Game.Model;
global using Blockbound.Game.Screens.Home;
