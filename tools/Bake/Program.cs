/*
 * Chooses a task by the shape of the command line: no arguments bake, a known first word makes a
 * sheet or writes files, and anything else prints the usage.
 */
using Coilwalker.Bake;
using Coilwalker.Content.Baking;

switch (args)
{
    case []:
        new Baker(Repository.PathOf("artifacts/baked")).Bake(Cookbooks.All);
        return 0;

    // The size counts only when exactly one argument follows the file. Otherwise null is passed
    // and the sheet uses its default width.
    case ["sheet", var pattern, var file, .. var size]:
        ContactSheet.Save(Recipes.Matching(pattern), file, size is [var pixels] ? pixels.ToInt() : null);
        return 0;

    case ["shots", var folder, var sheetFile, .. var cellWidth]:
        ContactSheet.SaveFolder(folder, sheetFile, cellWidth is [var width] ? width.ToInt() : null);
        return 0;

    case ["files", var pattern, var folder]:
        Recipes.Save(Recipes.Matching(pattern), folder);
        return 0;

    default:
        Console.Error.WriteLine("""
            Bake                                bakes whatever has changed; every build runs this
            Bake sheet PATTERN FILE [PIXELS]    lays the pictures whose paths match out on one contact sheet
            Bake shots FOLDER FILE [PIXELS]     lays the pictures of a folder out on one contact sheet, by name
            Bake files PATTERN FOLDER           writes the files whose paths match into a folder
            """);
        // A code other than 0 lets a calling build notice the mistaken command.
        return 2;
}
