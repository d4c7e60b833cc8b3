Console.WriteLine("Coilwalker");
