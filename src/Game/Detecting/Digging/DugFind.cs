namespace Coilwalker.Game.Detecting;

/// <summary>
/// The find that the spade goes for, made once when the dig is chosen and handed on from there to the result, the find
/// window and the keep, so that all of them speak of the same thing: its object in the ground, its row in the finds
/// database, its type, the season it belongs to, and its picture, which a find without one does not come up for.
/// </summary>
public sealed record DugFind(SceneObject Object, FindRow Row, int Type, EventName Event, Sprite? Picture)
{
    public static DugFind Of(CoinScript find) =>
        new(find.Owner, find.Row, find.id, find.EventName, BundleResources.Load<Sprite>(MainScript.FindPicture(find.id)));

    /// <summary>A find of a seasonal event is none of the database's rows: it is counted for its event.</summary>
    public bool IsSeasonal => Event != EventName.None;
}
