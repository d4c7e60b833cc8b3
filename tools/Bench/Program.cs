/*
 * Runs the parts named on the command line, or the whole table when none are named, with one
 * shared report. A name may cover several entries, as "memory" does.
 */
using Coilwalker.Bench;

// Memory comes first, while the process's peak is still its own.
(string Name, Action<Report> Measure)[] parts =
[
    ("memory", Travels.Measure),
    ("memory", SystemPeak.Measure),
    ("frames", Frames.Measure),
    ("balloon", Balloon.Measure),
    ("shop", Shop.Measure),
    ("catalogue", Catalogue.Measure),
    ("logic", Logic.Measure),
    ("launch", Launch.Measure),
    ("storage", Storage.Measure),
    ("signal", Signal.Measure),
];

if (args.Except(parts.Select(part => part.Name)).Any())
{
    Console.Error.WriteLine($"Usage: Bench [{string.Join(" | ", parts.Select(part => part.Name))}] ...");
    return 1;
}

try
{
    using var report = new Report();
    // The table sets the order, not the arguments: "launch memory" still measures memory first. A
    // figure over budget leaves the exit code at 0.
    foreach ((string name, Action<Report> measure) in parts.Where(part => args.Length == 0 || args.Contains(part.Name)))
        measure(report);
    return 0;
}
catch (Exception exception) when (exception is HostException or PlaytestException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
