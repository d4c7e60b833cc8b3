namespace Coilwalker.Content.Sounds;

/// <summary>The ids of the sound events. The catalogue's sections name theirs in the sections table.</summary>
public static class SoundEvents
{
    public const int Click = 0;
    public const int Refusal = 1;
    public const int Purchase = 2;
    public const int PageTurn = 3;
    public const int CoinShower = 4;
    public const int Reveal = 5;
    public const int NothingFound = 6;
    public const int IntoTheBag = 7;
    public const int Attention = 8;
    public const int BatteryLow = 9;
}
