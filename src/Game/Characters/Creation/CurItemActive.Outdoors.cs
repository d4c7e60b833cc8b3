namespace Coilwalker.Game.Characters;

// What the detector can do with its coil, the tools of the dig view, and the night-vision lamp.
public sealed partial class CurItemActive
{
    private const string ShovelIconPath = "Models/Shovels/icon";
    /// <summary>The dig view's coil is held this many times the camera's size.</summary>
    public const float CoilInDigView = 1.5f;

    /// <summary>The dig view's pinpointer is held this many times the camera's size, aside by its size over this.</summary>
    public const float PinpointerInDigView = 2, PinpointerAside = 4.8f;

    private const int NightVisionLampId = 708;
    private const float NightVisionVolume = 0.1f;

    /// <summary>The detector's reach with the coil's bonus.</summary>
    public float DetectorDepthCur { get; private set; }

    /// <summary>The detector's error in percent, less the coil's bonus.</summary>
    public float DetectorErrorCur { get; private set; }

    /// <summary>Holds the coil of the dig view.</summary>
    public SceneObject? CoilDetector { get; set; }

    /// <summary>Holds the pinpointer of the dig view.</summary>
    public SceneObject? PinpointerTemplate2 { get; set; }

    public SceneObject? ButtonPinpointer { get; set; }

    /// <summary>The pictures of the shovel in the dig view.</summary>
    public IReadOnlyList<Picture> ShovelSpriteCur { get; set; } = [];

    public SceneObject? LampOnDetector { get; set; }

    public SoundClip? AudioNightVision { get; set; }

    /// <summary>What makes the picture look like night vision.</summary>
    public IReadOnlyList<SceneObject> NightVision { get; set; } = [];

    /// <summary>The detector's reach and error with the coil's bonus, from the stored values of both.</summary>
    public static (float Depth, float Error) EffectiveParameters()
    {
        float depth = Stored(SaveKeys.DetectorDepth);
        float error = Stored(SaveKeys.DetectorError);
        return (depth + depth * Stored(SaveKeys.CoilDepth) / 100, error - error * Stored(SaveKeys.CoilError) / 100);
    }

    public void SetResultParametersDetector()
    {
        (DetectorDepthCur, DetectorErrorCur) = EffectiveParameters();
        foreach (MetalDetectorScript? detector in Main.SaveAndLoad.MetalDetector)
        {
            detector?.DetectorDepth = DetectorDepthCur;
            detector?.DetectorError = DetectorErrorCur;
        }
    }

    public void SetLampActive(bool status)
    {
        if (CurrentItem.Lamp.Id == NightVisionLampId)
        {
            SetNightVision(status);
            return;
        }

        Main.IsLightActivated = status;
        LampOnDetector?.Shown = status;
    }

    private static float Stored(string key) => Settings.GetFloat(MapID.Key(key));

    /// <summary>A tool that hovers under the pointer would shade the very spot that the player is looking at.</summary>
    private static void ShowAsTool(SceneObject? holder, SceneObject? model)
    {
        Exhibit(holder, model);
        if (model is null)
            return;

        CameraSwitcher.SetLayerRecursively(model, Layers.ToolsInDigMode);
        foreach (MeshVisual visual in model.GetAllBelow<MeshVisual>())
        {
            visual.CastsShadow = false;
            visual.Material = visual.Material with { ReceivesShadows = false };
        }
    }

    private void ShowCoilInDigView(SceneObject? coil)
    {
        ShowAsTool(CoilDetector, coil);
        CoilDetector?.LocalScale = new Vector3(CoilInDigView * Main.cameraDetectorSize);
        SetResultParametersDetector();
    }

    private void ShowPinpointerInDigView()
    {
        bool hasPinpointer = CurrentItem.Pinpointer.Id != CurrentItem.NoneId;
        ButtonPinpointer?.Shown = hasPinpointer;
        if (!hasPinpointer || PinpointerTemplate2 is not { } holder)
            return;

        ShowAsTool(holder, EquipmentCreator.CreatePlainModel(CurrentItem.Pinpointer.VEID));

        // Off to one side by as much as brings its tip under the pointer.
        float scale = PinpointerInDigView * Main.cameraDetectorSize;
        float aside = scale / PinpointerAside;
        holder.LocalScale = new Vector3(scale);
        holder.LocalPosition = new Vector3(aside, holder.LocalPosition.Y, -aside);
    }

    private void ShowShovelInDigView()
    {
        // Without the bundles, as in the tutorial, the pictures stay as the scene has them.
        if (BundleResources.Load<Sprite>(ShovelIconPath + CurrentItem.Shovel.Id.ToText()) is not { } icon)
            return;

        foreach (Picture picture in ShovelSpriteCur)
            picture.Sprite = icon;
    }

    private void SetNightVision(bool isOn)
    {
        if (isOn)
        {
            SoundSource hum = Owner.GetOrAdd<SoundSource>();
            hum.Clip = AudioNightVision;
            hum.Volume = NightVisionVolume;
            hum.Play();
        }

        Light light = Main.DirectionalLight[Main.IsDay ? 1 : 0].Require<Light>();
        light.Intensity = Main.IsDay ? 1 : isOn ? MainScript.NightVisionMoon : MainScript.MoonlightIntensity;
        light.CastsShadows = !isOn;
        foreach (SceneObject effect in NightVision)
            effect.Shown = isOn;
    }
}
