global using Coilwalker.Game.Characters;
global using Coilwalker.Game.Foundation;
