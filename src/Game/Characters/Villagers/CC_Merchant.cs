namespace Coilwalker.Game.Characters;

/// <summary>The merchant, who also sees a customer off.</summary>
public sealed class CC_Merchant : Onlooker
{
    /// <summary>The animator trigger fired when the player goes.</summary>
    public const string Farewell = "Action_02";

    protected override void OnPlayerLeft() => anim?.Fire(Farewell);
}
