/*
 * Keeps one preview object, the cursor, that stands for the chosen template until it is dropped.
 * SelectObject builds it, FollowCursor and TurnObject move it, PlaceObject stamps varied copies
 * from it, and DisSelect removes it; without a cursor the moving, turning and placing calls do
 * nothing. Saving and restoring run separately: GenerateObjectSpawnPoint writes the children of
 * objectContainer through TerrainPositionFile, and LoadTemplates rebuilds objects from that file
 * under a new parent. Map tiles come from the TerrainPool found in OnEnabled.
 */
namespace Coilwalker.Game.Tools;

/// <summary>Which axis of a placed object's parts points up, for the turn that sets it upright.</summary>
public enum ObjectUpAxis
{
    x = 0,
    y = 1,
    z = 2,
}

/// <summary>
/// A level designer's placement tool: a copy of the chosen environment template follows the pointer over the ground,
/// turns, and is placed with a random scale and turn; what has been placed is written to "TerrainPosition.xml".
/// </summary>
public sealed class RaycastPlacing : Component
{
    /// <summary>The environment templates that the tool and the terrain pool offer.</summary>
    public const string TemplateFolder = "Developer/EnvironmentPool/";

    public const string GeneratedNature = "GeneratedNature";

    public SceneObject? terrainPool { get; set; }

    public TerrainPool? TerrainPool { get; private set; }

    public SceneObject? cursorObject { get; private set; }

    public Template? selectedTemplate { get; set; }

    public int turnAngle { get; set; } = 15;

    public float minScale { get; set; } = 0.8f;

    public float maxScale { get; set; } = 1.2f;

    public bool scaleByHieght { get; set; } = true;

    public bool scaleByWidth { get; set; } = true;

    /// <summary>
    /// Step in degrees between the random turns given to a placed object's parts; 0 leaves their
    /// turns as they are.
    /// </summary>
    public int rotateAngle { get; set; } = 30;

    /// <summary>
    /// Forces the upright correction on every part; when false, RandomRotation still applies it to
    /// parts whose rotation has a non-zero X.
    /// </summary>
    public bool correction { get; set; }

    public ObjectUpAxis objectUpAxis { get; set; } = ObjectUpAxis.y;

    public float correctionAngle { get; set; }

    /// <summary>Where placed objects go; the tool's own object when unset.</summary>
    public SceneObject? placedParent { get; set; }

    public bool isSelected { get; private set; }

    /// <summary>The object whose children are written to the file.</summary>
    public SceneObject? objectContainer { get; set; }

    public bool fileExist { get; private set; }

    public static List<Template> Templates() => ResourceLoader.LoadAssetsFromBundle<Template>(TemplateFolder);

    /// <summary>
    /// With no template chosen this returns early and the present cursor stays. Otherwise the old
    /// cursor is destroyed first, so there is one preview at a time.
    /// </summary>
    public void SelectObject()
    {
        if (selectedTemplate is null)
            return;

        cursorObject?.Destroy();
        cursorObject = selectedTemplate.Build();
        // The preview's part colliders stay off while it follows the pointer; PlaceObject turns
        // them on for the copy.
        SetColliders(cursorObject, false);
        cursorObject.Spawn(Owner);
        isSelected = true;
    }

    public void FollowCursor(Vector3 position) => cursorObject?.Position = position;

    public void TurnObject(float delta)
    {
        if (cursorObject is not { } cursor || delta == 0)
            return;

        Quaternion current = cursor.LocalRotation;
        // Only the sign of delta counts: with turnAngle 15, both 0.1 and 3 give 15, and -2 gives
        // -15.
        float turn = delta > 0 ? turnAngle : -turnAngle;
        cursor.LocalRotation = current * Quaternion.FromAngles(current.X, current.Y + turn, current.Z);
    }

    /// <summary>
    /// Returns null when nothing is selected. The cursor itself is kept, so repeated calls place
    /// further copies, each with its own random scale and turn.
    /// </summary>
    public SceneObject? PlaceObject(Vector3 position, Quaternion rotation)
    {
        if (cursorObject is not { } cursor)
            return null;

        SceneObject placed = cursor.Duplicate();
        placed.Name = selectedTemplate?.Specimen.Name ?? cursor.Name;
        // Height is dropped to 0 because the file records only X and Z, and LoadTemplates also
        // lays objects at height 0.
        placed.Position = new Vector3(position.X, 0, position.Z);
        placed.Rotation = rotation;
        placed.Spawn(placedParent ?? Owner);
        RandomScale(placed);
        RandomRotation(placed);
        SetColliders(placed, true);
        PlacedObjectParameters parameters = placed.GetOrAdd<PlacedObjectParameters>();
        parameters.worldPosition = placed.Position;
        // This mark is what DeleteObject looks for; without it the object could not be removed
        // with the tool.
        parameters.editorObject = true;
        parameters.terrainPart = TerrainPool?.WorldToMap(placed.Position) ?? Vector2.Zero;
        // A thin pad on the object itself, from height 0 (0.005 - 0.005) to 0.01. SetColliders
        // reaches only children, so it does not touch this one.
        placed.Add(new BoxCollider { Centre = new Vector3(0, 0.005f, 0), Size = new Vector3(5, 0.01f, 5) });
        return placed;
    }

    public void DeleteObject(SceneObject thing)
    {
        if (thing.Get<PlacedObjectParameters>() is not { editorObject: true })
            return;

        // Gone from sight and from the container at once, so that a file written in the same frame leaves it out.
        thing.Hide();
        thing.SetParent(null);
        thing.Destroy();
    }

    public void DisSelect()
    {
        cursorObject?.Destroy();
        cursorObject = null;
        isSelected = false;
    }

    public void GenerateObjectSpawnPoint()
    {
        // The query is lazy and runs inside Write. An object without parameters is recorded as
        // type 0, and without a TerrainPool the tile is (0, 0). Of each part's scale only X and Y
        // are kept.
        IEnumerable<TerrainPositionFile.Entry> entries =
            from placed in objectContainer?.Children ?? []
            let tile = TerrainPool?.WorldToMap(placed.Position) ?? Vector2.Zero
            select new TerrainPositionFile.Entry(
                placed.Get<PlacedObjectParameters>()?.typeID ?? 0,
                (int)tile.X,
                (int)tile.Y,
                placed.Position.X,
                placed.Position.Z,
                placed.Rotation.Angles.Y,
                [.. placed.Children.Select(child => new TerrainPositionFile.Child(child.Name, child.LocalScale.X, child.LocalScale.Y, child.LocalAngles))]);
        TerrainPositionFile.Write(entries);
        Log.Info("Written: " + TerrainPositionFile.FilePath);
    }

    /// <summary>Lays out again what the file records, from the templates of each entry's type.</summary>
    public void LoadTemplates()
    {
        SceneObject nature = new SceneObject(GeneratedNature).Spawn();
        List<Template> templates = Templates();
        List<TerrainPositionFile.Entry>? entries = TerrainPositionFile.Read();
        // A broken file gives an empty list rather than null, so it still counts as existing.
        fileExist = entries is not null;
        foreach (TerrainPositionFile.Entry entry in entries ?? [])
        {
            // Each template of the entry's type is built, so two templates sharing a typeID yield
            // two objects for one entry, and an unknown type yields none.
            foreach (Template template in templates.Where(template => template.Specimen.Get<PlacedObjectParameters>()?.typeID == entry.ID))
            {
                SceneObject copy = template.Build();
                copy.Spawn(nature);
                copy.Position = new Vector3(entry.WorldX, 0, entry.WorldZ);
                copy.Rotation = Quaternion.FromAngles(0, entry.RotationY, 0);
                // Parts are paired by order, not by the recorded name, and the shorter list ends
                // the pairing. Reordering a template's children therefore gives recorded scales
                // and turns to other parts.
                foreach ((SceneObject child, TerrainPositionFile.Child recorded) in copy.Children.Zip(entry.Children))
                {
                    // Width serves for both X and Z, as RandomScale sets them equal: width 0.9 and
                    // height 1.1 give (0.9, 1.1, 0.9).
                    child.LocalScale = new Vector3(recorded.ScaleWidth, recorded.ScaleHieght, recorded.ScaleWidth);
                    child.LocalAngles = recorded.InnerRotation;
                }
            }
        }

        Log.Info($"Laid out {nature.Children.Count.ToText()} objects from {TerrainPositionFile.FileName}.");
    }

    /// <summary>
    /// The pool is looked up only here, so a terrainPool assigned later takes effect at the next
    /// enabling.
    /// </summary>
    protected override void OnEnabled() => TerrainPool = terrainPool?.Get<TerrainPool>();

    /// <summary>
    /// Reaches only direct children and only box, sphere and capsule colliders; others keep their
    /// state.
    /// </summary>
    private static void SetColliders(SceneObject thing, bool enabled)
    {
        foreach (SceneObject child in thing.Children)
        {
            foreach (Collider collider in child.Components.OfType<Collider>().Where(collider => collider is BoxCollider or SphereCollider or CapsuleCollider))
                collider.Enabled = enabled;
        }
    }

    private void RandomScale(SceneObject thing)
    {
        if (minScale <= 0 || thing.Children.Count == 0)
            return;

        foreach (SceneObject child in thing.Children)
        {
            // The upper bound is raised to minScale when it is lower, so 1.5 and 1.2 draw between
            // 1.5 and 1.5 instead of from a reversed range.
            float r = Chance.Between(minScale, Math.Max(maxScale, minScale));
            // The drawn scale replaces the part's own instead of multiplying it: height only with
            // r = 0.9 gives (1, 0.9, 1). With both switches off the scale is kept.
            child.LocalScale = (scaleByHieght, scaleByWidth) switch
            {
                (true, false) => new Vector3(1, r, 1),
                (false, true) => new Vector3(r, 1, r),
                (true, true) => new Vector3(r),
                _ => child.LocalScale,
            };
        }
    }

    private void RandomRotation(SceneObject thing)
    {
        if (thing.Children.Count == 0 || rotateAngle == 0)
            return;

        foreach (SceneObject child in thing.Children)
        {
            // The turn is a whole number of steps: for 30, 360 / 30 = 12 goes to Chance.Index and
            // the result is multiplied by 30. Math.Abs keeps that count positive for a negative
            // step.
            float a = rotateAngle * Chance.Index(360 / Math.Abs(rotateAngle));
            // The turn is always about Y; the correction goes to X, Y or Z by objectUpAxis. With a
            // = 60 and correctionAngle = 90, x gives (90, 60, 0), y gives (0, 150, 0) and z gives
            // (0, 60, 90).
            child.LocalAngles = correction || child.LocalRotation.X != 0
                ? objectUpAxis switch
                {
                    ObjectUpAxis.x => new Vector3(correctionAngle, a, 0),
                    ObjectUpAxis.y => new Vector3(0, a + correctionAngle, 0),
                    _ => new Vector3(0, a, correctionAngle),
                }
                : new Vector3(0, a, 0);
        }
    }
}
