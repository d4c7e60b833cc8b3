namespace Coilwalker.Game.Seasons;

/// <summary>
/// The camp's winter look, enabled by the camp's scene component in its winter mode: the camera's winter viewpoint,
/// the tint of the sky, the snow on the ground, the icicles, the summer's flowers put away under the snow, and the menu's winter picture.
/// </summary>
public sealed class WinterManager : Component
{
    public static WinterManager? instance { get => field.OrNull(); private set; }

    public Vector3 camPos { get; set; }

    /// <summary>Degrees.</summary>
    public Vector3 camRot { get; set; }

    public Color SkyColor { get; set; } = Color.Hex(0xB8CCE0);

    /// <summary>How much snow lies on the camp's ground and on what stands about, from 0 to 1.</summary>
    public float SnowCover { get; set; } = 1;

    public Picture? menuPanel { get; set; }

    public Sprite? menuPanelSprite { get; set; }

    public SceneObject? icecles { get; set; }

    /// <summary>Flowers and the like that would stand in the snow.</summary>
    public IReadOnlyList<SceneObject> summerPlants { get; set; } = [];

    public void SetCamera()
    {
        if (Camera.Main?.Owner is not { } eye)
            return;

        eye.Position = camPos;
        eye.Angles = camRot;
    }

    public void SetUITextures()
    {
        icecles?.Show();
        foreach (SceneObject plant in summerPlants)
            plant.Hide();
        if (menuPanel is not null && menuPanelSprite is not null)
            menuPanel.Sprite = menuPanelSprite;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        SetCamera();
        if (Atmosphere.Current is { } air)
        {
            air.Sky = air.Sky with { Zenith = SkyColor };
            air.Snow = SnowCover;
        }
        SetUITextures();
    }
}

/// <summary>The lights on the winter tree, which glow in changing colours at night.</summary>
public sealed class Garland : Component
{
    public Color col1 { get; set; } = Color.Hex(0xFFC040);

    public Color col2 { get; set; } = Color.Hex(0xFF4060);

    /// <summary>The garland's bulbs, tinted by the colour of the moment.</summary>
    public MeshVisual? lights { get; set; }

    public SceneObject? garlandObject { get; set; }

    public Color Current { get; private set; }

    /// <summary>col1 at whole even seconds of game time, col2 at whole odd ones.</summary>
    public Color ColourAt(double time) => Mix(col1, col2, Maths.PingPong(time, 1));

    public void TurnGarland(bool isOn)
    {
        if (!isOn)
        {
            garlandObject?.Hide();
            return;
        }

        garlandObject?.Show();
        StartRoutine(Glow());
    }

    private static Color Mix(Color from, Color to, float part) =>
        new(from.R + (to.R - from.R) * part, from.G + (to.G - from.G) * part, from.B + (to.B - from.B) * part, from.A + (to.A - from.A) * part);

    private IEnumerable<Wait> Glow()
    {
        while (true)
        {
            Current = ColourAt(Clock.Time);
            lights?.Material = lights.Material with { Tint = Current };
            yield return Wait.NextFrame;
        }
    }
}
