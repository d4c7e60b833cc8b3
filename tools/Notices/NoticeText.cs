/*
 * Builds the whole notices text in memory from packages that have already been read, and leaves
 * reading and writing files to its caller. A first pass lists every package in the order given,
 * and a second appends the licence texts under ruled headings, so a package that carries no
 * licence file shows up in the table alone.
 */
using System.Text;

namespace Coilwalker.Notices;

/// <summary>The notices file: a table of every shipped package first, then the licence texts that they carry.</summary>
public static class NoticeText
{
    public static string Write(IReadOnlyList<ShippedPackage> shipped)
    {
        var text = new StringBuilder();
        text.AppendLine("Coilwalker ships the following third-party packages, each under its own licence.");
        text.AppendLine("The game's own code, pictures, models, sounds and tunes are not among them.");
        text.AppendLine();
        foreach (ShippedPackage package in shipped)
        {
            text.AppendLine($"{package.Name} {package.Version}");
            text.AppendLine($"  Licence: {package.Licence}");
            text.AppendLine($"  Source:  {(package.Source == "" ? "the NuGet package of that name" : package.Source)}");
            if (package.Copyright is { Length: > 0 } copyright)
                text.AppendLine($"  {copyright}");
            text.AppendLine();
        }

        foreach (ShippedPackage package in shipped.Where(package => package.LicenceFiles.Count > 0))
        {
            foreach ((string file, string licence) in package.LicenceFiles)
            {
                text.AppendLine(new string('=', 80));
                text.AppendLine($"{package.Name} {package.Version}: {file}");
                text.AppendLine(new string('=', 80));
                // Blank lines at the end of a licence are cut, so that one blank line separates it
                // from the next heading however its file ends.
                text.AppendLine(licence.TrimEnd());
                text.AppendLine();
            }
        }

        return text.ToString();
    }
}
