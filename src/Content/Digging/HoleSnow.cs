namespace Coilwalker.Content.Digging;

/// <summary>
/// Lays the crust of <see cref="HoleCrust"/> over a hole's picture while snow lies: the shape of the stage the picture
/// shows, or the old hole's, lit from the dig view's sun however the hole lies turned. It fades with the hole's own
/// picture, as at night, and is gone in summer.
/// </summary>
public sealed class HoleSnow : Component
{
    /// <summary>Over the picture by a hair, towards whoever looks down at it.</summary>
    private const float Lift = 0.001f;

    private SpriteVisual _hole = null!;
    private MeshVisual _crust = null!;
    private (Sprite? Picture, int Heading) _shown;

    /// <summary>The crust shown now, or null while none lies.</summary>
    public Mesh? Shown => _crust.Enabled ? _crust.Mesh : null;

    /// <summary>Gives a hole's object its crust, drawn just over its picture.</summary>
    public static SceneObject Over(SceneObject hole)
    {
        SpriteVisual picture = hole.Require<SpriteVisual>();
        var crust = new MeshVisual(HoleCrust.For(0, 0)) { Material = DigSnow.Crust, CastsShadow = false, Order = picture.Order + 1, Enabled = false };
        var snow = new HoleSnow { _hole = picture, _crust = crust };
        hole.AddChild(new SceneObject("Crust") { LocalScale = new Vector3(picture.Size, 1) }.With(crust));
        return hole.With(snow);
    }

    /// <summary>The shape for a picture: its stage, or the old hole's; none for any other.</summary>
    public static int? ShapeOf(Sprite? picture)
    {
        if (picture is null)
            return null;
        if (picture == HolePictures.OldHole.Sprite)
            return HoleCrust.OldHole;
        for (int stage = 0; stage < HolePictures.Stages; stage++)
        {
            if (picture == HolePictures.Stage[stage].Sprite)
                return stage;
        }

        return null;
    }

    protected override void OnLateFrame()
    {
        float opacity = Math.Clamp(Atmosphere.Current?.Snow ?? 0, 0, 1) * _hole.Color.A;
        if (opacity <= 0 || !_hole.Enabled)
        {
            _crust.Enabled = false;
            return;
        }

        // The sun of the dig view stands at the upper left of the screen whichever way the digger faces.
        Quaternion into = Owner.Rotation.Inverted;
        Vector3 sun = SnowSheet.TowardsTheSun;
        Quaternion view = MainScript.instance?.CameraDetector?.Rotation ?? Quaternion.FromAngles(90, 0, 0);
        Vector3 towards = into * (view * new Vector3(sun.X, sun.Y, -sun.Z));
        int heading = HoleCrust.HeadingOf(towards.XY);
        if (_shown != (_hole.Sprite, heading))
        {
            _shown = (_hole.Sprite, heading);
            if (ShapeOf(_hole.Sprite) is { } shape)
                _crust.Mesh = HoleCrust.For(shape, heading);
            else
                _shown.Picture = null;

            // A hole may lie either face up, and the crust's face, along its -z, must look up as the picture's does.
            float up = (into * Vector3.Up).Z > 0 ? 1 : -1;
            _crust.Owner.LocalPosition = new Vector3(0, 0, up * Lift);
            _crust.Owner.LocalScale = new Vector3(_hole.Size, -up);
        }

        _crust.Opacity = opacity;
        _crust.Enabled = _shown.Picture is not null;
    }
}
