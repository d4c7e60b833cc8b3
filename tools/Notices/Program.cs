/*
 * Writes the notices of one build and answers with exit code 0, or 1 for a wrong number of
 * arguments or an expected failure. The packages are all read before the output is opened, so one
 * that is missing leaves an earlier notices file untouched.
 */
using Coilwalker.Notices;

// Notices DEPS_JSON OUTPUT [PACKAGES_FOLDER]
if (args.Length is < 2 or > 3)
{
    Console.Error.WriteLine("Usage: Notices BUILD.deps.json THIRD-PARTY-NOTICES.txt [NUGET_PACKAGES_FOLDER]");
    return 1;
}

try
{
    string packages = args.Length == 3 ? args[2] : ShippedPackage.DefaultFolder;
    IReadOnlyList<ShippedPackage> shipped = ShippedPackage.ListFrom(args[0], packages);
    File.WriteAllText(args[1], NoticeText.Write(shipped));
    Console.WriteLine($"{args[1]}: {shipped.Count} packages");
    // An unstated licence only warns: the file is already written and the exit code stays 0.
    foreach (ShippedPackage package in shipped.Where(package => package.Licence == ShippedPackage.Unknown))
        Console.Error.WriteLine($"The licence of {package.Name} {package.Version} is not stated in its package.");
    return 0;
}
catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
