System.Console.WriteLine(Blockbound.Game.GameInfo.Title);
