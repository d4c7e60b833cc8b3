namespace Coilwalker.Content.Cleaning;

/// <summary>The captions of the cleaning card.</summary>
public static class CleaningWords
{
    public const int CleanItFirst = 4405;
    public const int RubHint = 4410;
    public const int RubHintWithTheMouse = 11300;
    public const int DirtLeft = 13413;
}
