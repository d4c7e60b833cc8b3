using Coilwalker.Bench;

DirectoryInfo data = Directory.CreateTempSubdirectory("coilwalker-bench-");
using (var game = new GameDriver(data.FullName, new DriverOptions()))
{
    foreach (Measurement measurement in Benchmarks.Launch(game).Concat(Benchmarks.Flush()))
        Console.WriteLine(measurement);
    game.TakeErrors().ForEach(error => Console.Error.WriteLine(error));
}

data.Delete(recursive: true);
