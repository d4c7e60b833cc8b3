namespace Coilwalker.Content.Interface;

/// <summary>What a label says: a word id, which follows the language, or a text as it stands.</summary>
public readonly record struct Caption(int? WordId, string Text)
{
    /// <summary>For a label that the rules fill.</summary>
    public static Caption Blank => "";

    public static implicit operator Caption(int wordId) => new(wordId, "");

    public static implicit operator Caption(string text) => new(null, text);
}
