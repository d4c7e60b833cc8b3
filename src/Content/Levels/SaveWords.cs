namespace Coilwalker.Content.Levels;

/// <summary>The words that tell the player the save cannot be written.</summary>
public static class SaveWords
{
    public const int NotSaving = 700;
    public const int DiskFull = 701;
    public const int NotWritable = 702;
    public const int OtherTrouble = 703;
    public const int QuitUnsavedTitle = 704;
    public const int QuitUnsavedExplanation = 705;
    public const int TryAgain = 706;
    public const int QuitUnsaved = 707;
}
