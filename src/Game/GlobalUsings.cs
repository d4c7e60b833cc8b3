global using Coilwalker.Game.Characters;
global using Coilwalker.Game.Controls;
global using Coilwalker.Game.Detecting;
global using Coilwalker.Game.Economy;
global using Coilwalker.Game.Foundation;
global using Coilwalker.Game.Online;
global using Coilwalker.Game.Quests;
global using Coilwalker.Game.Seasons;
