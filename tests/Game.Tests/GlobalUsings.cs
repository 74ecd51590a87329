global using Blockbound.Engine.Core;
global using Blockbound.Engine.Diagnostics;
global using Blockbound.Game.Framework;
global using Blockbound.Game.Model;
global using Blockbound.Game.Framework.UI;
global using Blockbound.Game.Data;
global using Blockbound.Game.Services;
global using Blockbound.Game.Tests.Support;
