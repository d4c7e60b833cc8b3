namespace Coilwalker.Game.Controls;

// The car button, its three icons and the detector's two, which tell the digger whether he may get in or out.
public sealed partial class CarController
{
    /// <summary>Whether something stands in the door. Only a seated driver sees it on the icons.</summary>
    public void SetDoorBlock(bool status)
    {
        doorBlock = status;

        // Outside, the icons say that the way in is offered, and the button reads them: a crate by the door must not
        // turn it into the button for getting out.
        if (controllerMy is not { carIn: true })
            return;

        ShowIcon(0, false);
        ShowIcon(1, !status);
        ShowIcon(2, status);
    }

    /// <summary>The button and the icons for being inside (true) or outside.</summary>
    public void SetCarIcon(bool inside)
    {
        if (controllerMy?.MyText is { } text)
            LanguageScript.SetDecoratedText(text, Word(inside ? GetOutWord : GetInWord));
        ShowIcon(0, !inside);
        ShowIcon(1, inside);
        ShowIcon(2, false);
        if (detectorIcons.ElementAtOrDefault(0) is { } detector)
            detector.Shown = !inside;
        if (inside && detectorIcons.ElementAtOrDefault(1) is { } second)
            second.Hide();
        controllerMy?.SetCarIn(inside);
        if (inside && flyCur)
            SetCapsule(false);
        if (inside)
            gridsPool?.StartGetGids();

        // The lamps are the current car's, so they go off before it stops being current.
        if (IsNight)
            LampAction(inside);
        if (!inside)
            SetCurCar(null, false, null, null, null);
    }

    public void LampAction(bool status)
    {
        foreach (SceneObject lamp in lampsCur)
            lamp.Shown = status;
    }

    /// <summary>Shows the car button while a door is within reach.</summary>
    public void ShowCarButton(bool shown) => controllerMy?.carButtonIn?.Shown = shown;

    private void ShowIcon(int index, bool shown)
    {
        if (carIcons.ElementAtOrDefault(index) is { } icon)
            icon.Shown = shown;
    }
}
