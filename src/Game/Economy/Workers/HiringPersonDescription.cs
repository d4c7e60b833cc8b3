namespace Coilwalker.Game.Economy;

/// <summary>The page that tells who a worker is.</summary>
public sealed class HiringPersonDescription : Component
{
    public static HiringPersonDescription? instance { get => field.OrNull(); private set; }

    public Label? name { get; set; }

    public Label? description { get; set; }

    public Label? price { get; set; }

    public Picture? icon { get; set; }

    /// <summary>Where the description sits, so that a scrolled one starts at its top again.</summary>
    public Vector3 descriptionPos { get; private set; }

    public void OpenDescription(string personName, string info, string cost, Sprite? portrait)
    {
        name?.Text = personName;
        description?.Text = info;
        price?.Text = cost;
        icon?.Sprite = portrait;
        Owner.Show();
        description?.Owner.LocalPosition = descriptionPos;
    }

    protected override void OnCreated()
    {
        instance = this;
        descriptionPos = description?.Owner.LocalPosition ?? Vector3.Zero;
    }
}
