/*
 * Holds the numbers by which the backpack's windows refer to their captions; the invitation has
 * one for phones and one for other devices.
 */
namespace Coilwalker.Content.Backpack;

/// <summary>The captions of the backpack's windows.</summary>
public static class BackpackWords
{
    public const int TapAFind = 4401;
    public const int ClickAFind = 4413;
    public const int ThrowAway = 4402;
    public const int Promised = 4403;
    public const int PromisedWhy = 4404;
    public const int BagFull = 4411;
    public const int BagFullAdvice = 4412;
}
