namespace Coilwalker.Game.Detecting;

// One reading for each time that the coil comes over a find.
public sealed partial class MetalDetectorScript
{
    private const int Resolution = 1 << 24;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!isOn || !other.HasTag(Tags.Coins) || other.Owner.Get<CoinScript>() is not { } find)
            return;

        // A find too deep to be heard is still the current one, and keeps the shallower ones around it quiet.
        CurCoin = other.Owner;
        CurMaterialValue = find.Material;
        CurCoinDepth = find.Depth;
        Timer = Armed;
        if (!Reaches(CurCoinDepth))
            return;

        if (!IsDigMode)
        {
            OnFindDetector?.Invoke();
            return;
        }

        OnFindDig?.Invoke();
        if (!curDetectedTarget.Contains(other.Owner))
            curDetectedTarget.Add(other.Owner);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        // The find that was current has been dug up: the next one under the coil takes its place.
        if (isOn && CurCoin is null && IsInTheGround(other.Owner))
            OnTriggerEntered(other);
        if (!isOn || CurCoin is not { } current || !Reaches(CurCoinDepth))
            return;

        // Finds are named by their type, so another find of the same type can give the reading.
        if (other.Owner.Name == current.Name && Timer == Armed)
            TakeReading();
        if (IsDigMode)
            Pinpoint(other.Owner);
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (MaskPinpointerLeft is { } left && MaskPinpointerRight is { } right)
            SetMasks(left, right, detectionUIMaxDistance);

        if (IsDigMode)
        {
            audioCur?.Volume = 0;
            closeness = 0;
            curDetectedTarget.Remove(other.Owner);
        }

        Timer = Armed;
        AllNull();
    }

    private bool Reaches(float depth) => DetectorDepth >= depth;

    private void TakeReading()
    {
        float material = CurMaterialValue;
        float spread = material * DetectorError / 200;
        float value = material - spread + 2 * spread * EitherEndIncluded();
        if (MaterialValue is not null)
            value = Math.Clamp(MathF.Round(value), 0, Greatest);

        CurDetectorError = value;
        if (CurMetal is { } bar)
        {
            bar.Owner.Show();
            bar.Value = value * 0.2f;
        }

        CurPercentDepth = CurCoinDepth * 100 / DetectorDepth;
        showOnDetectorDisplayParameters?.Invoke(ToFigure(value), ToFigure(CurPercentDepth));
        if (!(DetectorDisplay.instance?.GetDiscrimination() == true && value < DetectorDisplay.DiscriminatedBelow))
            Vibrate();

        Timer = 0;
    }

    /// <summary>From 0 to 1, both included.</summary>
    private static float EitherEndIncluded() => Chance.Whole(0, Resolution) / (float)Resolution;

    private static int ToFigure(float value) => Math.Clamp((int)MathF.Round(value), 0, Greatest);

    private void Vibrate()
    {
        if (MainScript is not null && AllowsVibration(IsDigMode ? DigVibrationKey : WalkingVibrationKey))
            PlatformManager.methods.Vibrate();
    }
}
