/*
 * Builds the whole bus as one shape, with the ground at y 0 and its middle at x 0 and z 0. Build
 * is the way in: it makes an object from Whole, whose builder adds up the body, wheels, two ends
 * and roof load. Those methods do not call one another but agree through the shared heights and
 * lengths, so a changed constant moves parts in several of them. The wheels are merged with the
 * rest and have no object of their own to turn.
 */
using Coilwalker.Content.Gear;
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Vehicles;

/// <summary>The country bus that brings the player: 9 m long, 2.4 m wide, facing +z, its door on the right (+x).</summary>
public static class BusModel
{
    public const float Length = 9;
    public const float Width = 2.4f;
    public const float Height = 3;

    /// <summary>
    /// Floor, Sill and Eaves must rise in this order and stay below Height, because box heights are
    /// their differences: the lower body is 1.55 - 0.55 = 1 high, centred at 1.05.
    /// </summary>
    private const float Floor = 0.55f;
    private const float Sill = 1.55f;
    private const float Eaves = 2.45f;
    private const float WheelRadius = 0.5f;
    private const float FrontAxle = 3;
    private const float RearAxle = -2.6f;
    private const float DoorZ = 3.1f;

    private static readonly GearModel Whole = new(() => Body() + Wheels() + Front() + Rear() + Roof());

    public static SceneObject Build(string name) => Whole.ToObject(name);

    /// <summary>Red below the windows with a cream band, dark glass between cream pillars, a cream roof, the door ahead of the front wheel.</summary>
    private static Shape Body()
    {
        Shape lower = Box(Width, Sill - Floor, Length, 0.12f, 2).Move(0, (Floor + Sill) / 2, 0).Enamel(Red);
        Shape band = Box(Width + 0.02f, 0.14f, Length + 0.02f, 0.05f).Move(0, 1.32f, 0).Enamel(Cream);
        Shape glass = Box(Width - 0.08f, Eaves - Sill, Length - 0.08f).Move(0, (Sill + Eaves) / 2, 0).Paint(Glass * 0.55f).Shine(0.9f);
        Shape pillar = Box(Width, Eaves - Sill, 0.16f).Move(0, (Sill + Eaves) / 2, 0);
        // Each pillar is a slab right across the bus, so one box shows on both sides. Eight run
        // from z -4.4 in steps of 1.25 to 4.35; the ninth is placed from the front end, at 4.4.
        Shape pillars = (pillar.Move(0, 0, -Length / 2 + 0.1f).Repeat(8, Vector3.Forward * 1.25f) + pillar.Move(0, 0, Length / 2 - 0.1f)).Enamel(Cream);
        Shape roof = Box(Width, Height - Eaves, Length, 0.2f, 3).Move(0, (Eaves + Height) / 2, 0).Enamel(Cream);
        Shape door = Box(0.04f, Eaves - Floor - 0.1f, 1.1f, 0.02f).Move(Width / 2, (Floor + Eaves) / 2, DoorZ).Enamel(Cream)
            + Box(0.05f, 0.9f, 0.8f).Move(Width / 2, 1.75f, DoorZ).Paint(Glass * 0.55f).Shine(0.9f)
            + Box(0.3f, 0.12f, 1.1f).Move(Width / 2 + 0.1f, 0.4f, DoorZ).Metal(Steel);
        return lower + band + glass + pillars + roof + door;
    }

    private static Shape Wheels()
    {
        Shape wheel = Cylinder(WheelRadius, 0.32f, 16, 0.06f).Turn(z: 90).Paint(Rubber)
            + Cylinder(0.26f, 0.34f, 10).Turn(z: 90).Metal(Steel);
        // Centres lie one radius up, so the tyres touch y 0. At x 1 and 0.32 wide, a tyre's outer
        // face is at 1.16, within the body's side at 1.2.
        return wheel.At(
            new Vector3(Width / 2 - 0.2f, WheelRadius, FrontAxle), new Vector3(-Width / 2 + 0.2f, WheelRadius, FrontAxle),
            new Vector3(Width / 2 - 0.2f, WheelRadius, RearAxle), new Vector3(-Width / 2 + 0.2f, WheelRadius, RearAxle));
    }

    /// <summary>Bumper, lamps, grille and the lit board over the windscreen.</summary>
    private static Shape Front()
    {
        const float Nose = Length / 2;
        Shape lamps = Coachwork.Headlamp(0.13f, Silver).Move(0.85f, 0.95f, Nose + 0.02f).MirrorX();
        Shape bumper = Box(Width + 0.06f, 0.22f, 0.16f, 0.05f).Move(0, 0.62f, Nose).Metal(Steel);
        Shape grille = Box(1.2f, 0.4f, 0.04f, 0.02f).Move(0, 0.98f, Nose + 0.01f).Metal(Charcoal);
        Shape board = Box(1.5f, 0.28f, 0.06f, 0.03f).Move(0, Eaves + 0.22f, Nose + 0.01f).Lit(Yellow * 0.9f);
        return lamps + bumper + grille + board;
    }

    private static Shape Rear() =>
        (Box(0.22f, 0.14f, 0.05f).Move(0.9f, 0.95f, -Length / 2 - 0.01f).Lit(Red)).MirrorX()
        + Box(Width + 0.06f, 0.22f, 0.16f, 0.05f).Move(0, 0.62f, -Length / 2).Metal(Steel);

    /// <summary>A luggage rail with a trunk on it.</summary>
    private static Shape Roof()
    {
        Shape rail = Box(0.05f, 0.05f, 5.2f).Move(0.95f, Height + 0.12f, -0.6f).Metal(Steel).MirrorX();
        // Posts run from y 2.98 to 3.12, so their feet sink into the roof and their tops end
        // within the rail. The four reach from z -3.1 to 1.85, inside the rail's ends at -3.2 and
        // 2.
        Shape posts = Box(0.04f, 0.14f, 0.04f).Move(0.95f, Height + 0.05f, -3.1f).Repeat(4, Vector3.Forward * 1.65f).Metal(Steel).MirrorX();
        Shape trunk = Box(1.1f, 0.45f, 0.7f, 0.05f).Move(0.2f, Height + 0.3f, -1.4f).Paint(Leather)
            + Box(0.9f, 0.35f, 0.6f, 0.05f).Move(-0.3f, Height + 0.25f, 0.4f).Paint(Canvas);
        return rail + posts + trunk;
    }
}
