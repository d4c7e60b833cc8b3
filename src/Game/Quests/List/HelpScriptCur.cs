namespace Coilwalker.Game.Quests;

/// <summary>One row of the quest list: whose quest it is, what they said, and where it stands.</summary>
public sealed class HelpScriptCur : Component
{
    /// <summary>True on the row of the running main quest and on the finished rows.</summary>
    public bool mainQuest { get; set; }

    public int idQuest { get; private set; }

    public int targetQuest { get; private set; }

    /// <summary>The help key of the row's target.</summary>
    public string curHelpName => QuestScript.HelpPrefix + targetQuest.ToText();

    /// <summary>The row's help button; none until help can be had.</summary>
    public SceneObject? helpButton { get; set; }

    public Picture? photo { get; set; }

    public Label? description { get; set; }

    /// <summary>The status badge and the glyph on it.</summary>
    public Picture? statusBackground { get; set; }

    public Picture? statusGlyph { get; set; }

    /// <summary>What the detail panel shows when the row is picked.</summary>
    public Sprite? personPhoto { get; set; }

    public string personName { get; set; } = "";

    public string questDescription { get; set; } = "";

    /// <summary>The row's own button: shows it whole on the detail panel.</summary>
    public void _ShowInfo() => QuestScript.instance?.ShowInfoText(this);

    public void SetCurQuest(int quest, int target) => (idQuest, targetQuest) = (quest, target);

    /// <summary>Fills the row and what it hands to the detail panel.</summary>
    public void Fill(QuestEntry quest, string text, Sprite? glyph, Sprite? badge)
    {
        SetCurQuest(quest.Id, quest.Target);
        personPhoto = BundleResources.Load<Sprite>(quest.PhotoPath);
        photo?.Sprite = personPhoto;
        personName = quest.Name;
        questDescription = text;
        LanguageScript.SetText(description, text);
        statusBackground?.Sprite = badge;
        statusGlyph?.Sprite = glyph;
    }
}
