namespace Coilwalker.Game.Economy;

/// <summary>One row of a receipt: what it is for, and how much.</summary>
public sealed class CheckLineScript : Component
{
    public Label? lineValue { get; set; }

    /// <summary>How many hints a quest reward paid for, on the row of hints.</summary>
    public Label? helpCount { get; set; }

    /// <summary>What the row is for; a receipt may word it otherwise than its template does.</summary>
    public GetCurrentTextLang? lineCaption { get; set; }
}
