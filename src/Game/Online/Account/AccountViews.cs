namespace Coilwalker.Game.Online;

/// <summary>A line of the account panel that tells, by its text and the colour of its picture, how a request went.</summary>
public sealed class MessageBox : Component
{
    public required Picture Picture { get; init; }

    public required Label Text { get; init; }

    public Color Good { get; init; } = new(0, 1, 0);

    public Color Bad { get; init; } = new(1, 0, 0);

    public void Show(int word, bool status)
    {
        Owner.Show();
        Picture.Color = status ? Good : Bad;
        LanguageScript.SetDecoratedText(Text, LanguageScript.singleton?.GetTranslation(word) ?? "");
    }
}

/// <summary>A text field of the account panel, with the outline that marks it as wrong.</summary>
public sealed record AccountInput(TextField Field, SceneObject WrongMark)
{
    /// <summary>Phones like to add a space after a word, so spaces never count.</summary>
    public string Spaceless => Field.Text.Replace(" ", "");
}

/// <summary>One row of the rating.</summary>
public sealed class UserRatingScript : Component
{
    public required Picture Background { get; init; }

    public required Label position { get; init; }

    public required Label name { get; init; }

    public required Label money { get; init; }

    public required Label itemsFound { get; init; }

    public required Label percent { get; init; }

    public Label[] Texts => [position, name, money, itemsFound, percent];
}
