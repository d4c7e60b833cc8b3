namespace Coilwalker.Content.Economy;

/// <summary>
/// The heading under the shop's tabs names the kind whose tab the pointer is over, so that an icon is never a riddle,
/// and goes back to the chosen kind when the pointer leaves the tabs.
/// </summary>
public sealed class TabNames : Component
{
    public required IReadOnlyList<Button> Tabs { get; init; }

    public required WordLabel Heading { get; init; }

    /// <summary>The word of the first kind; the others follow in the order of the tabs.</summary>
    public required int FirstWord { get; init; }

    public required Func<int> Chosen { get; init; }

    protected override void OnFrame()
    {
        int hovered = -1;
        for (int tab = 0; tab < Tabs.Count && hovered < 0; tab++)
        {
            if (Tabs[tab].IsHovered)
                hovered = tab;
        }

        Heading.WordId = FirstWord + (hovered >= 0 ? hovered : Chosen());
    }
}
