namespace Coilwalker.Desktop.Rendering;

/// <summary>Turns batches into draw calls.</summary>
internal sealed partial class BatchPainter
{
    public const int MostBones = 128;

    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly uint _instances;
    private readonly UniformBuffer _bones;
    private readonly Matrix4x4[] _boneMatrices = new Matrix4x4[MostBones];
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;

    /// <summary>A batch's copies, those in a lamp's reach first.</summary>
    private Instance[] _parted = [];

    public BatchPainter(GL gl, ShaderLibrary shaders, Quality quality)
    {
        (_gl, _shaders, _instances) = (gl, shaders, gl.GenBuffer());
        _bones = new UniformBuffer(gl, Block.Bones);
        _meshes = new(mesh => new GpuMesh(gl, mesh, _instances));
        _textures = new(texture => new GpuTexture(gl, texture, quality));
    }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public void BeginFrame() => (DrawCalls, Triangles) = (0, 0);

    /// <summary>Frees the meshes and textures that have not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        _meshes.Sweep();
        _textures.Sweep();
    }

    /// <summary>Draws depth alone: into the shadow map, or ahead of a fading solid.</summary>
    public void PaintDepth(Batch batch)
    {
        Material material = batch.Key.Material;
        bool hasHoles = material is { Blending: Blending.CutOut, Texture: not null };
        _shaders.Use("mesh.vert", "depth.frag", MotionOf(batch) | (hasHoles ? Features.Textured : Features.None));
        if (hasHoles)
            _textures[material.Texture!].Bind(Slot.Picture);

        SetState(material, isBlended: false);
        _gl.ColorMask(false, false, false, false);
        Draw(batch);
        _gl.ColorMask(true, true, true, true);
    }

    /// <summary>What this pass's lamps can light; refilled for every picture.</summary>
    public LampReach Lamps { get; } = new();

    /// <param name="lighting">Whether this pass has shadows and lamps.</param>
    public void Paint(Batch batch, Features lighting) => Paint(batch, batch.Instances, lighting);

    /// <summary>Draws some of a batch's copies; a fading batch is always drawn whole.</summary>
    public void Paint(Batch batch, ReadOnlySpan<Instance> copies, Features lighting)
    {
        if (batch.Key.IsFading)
            PaintDepth(batch);

        SetState(batch.Key.Material, batch.IsBlended);
        if ((lighting & Features.Lamps) == 0 || Lamps.IsEmpty)
        {
            Draw(batch, copies, lighting);
            return;
        }

        // Solids are drawn in two parts, those in a lamp's reach and the rest; the order of blended copies is kept.
        Features unlamped = lighting & ~(Features.Lamps | Features.SingleLamp);
        Bounds bounds = batch.Key.Mesh.Bounds;
        if (batch.IsBlended || batch.Key.Skin is not null)
        {
            Draw(batch, copies, Lamps.Any(bounds, copies) ? lighting : unlamped);
            return;
        }

        int count = copies.Length;
        if (_parted.Length < count)
            _parted = new Instance[count * 2];
        Span<Instance> parted = _parted.AsSpan(0, count);
        copies.CopyTo(parted);
        int reached = Lamps.Part(bounds, parted);
        Draw(batch, parted[..reached], lighting);
        Draw(batch, parted[reached..], unlamped);
    }

    private Features MotionOf(Batch batch) =>
        batch.Key.Skin is not null ? Features.Skinned : _meshes[batch.Key.Mesh].Sways ? Features.Swaying : Features.None;

    private void SetState(Material material, bool isBlended)
    {
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        Switch(EnableCap.DepthTest, !material.IgnoresDepth);
        Switch(EnableCap.Blend, isBlended);
        _gl.DepthMask(!isBlended);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }

    private void Draw(Batch batch, ReadOnlySpan<Instance> copies, Features lighting)
    {
        if (copies.IsEmpty)
            return;

        UseMaterial(batch, lighting);
        Draw(batch, copies);
    }

    private void Draw(Batch batch) => Draw(batch, batch.Instances);

    private void Draw(Batch batch, ReadOnlySpan<Instance> copies)
    {
        if (copies.IsEmpty)
            return;

        if (batch.Key.Skin is { } skin)
        {
            for (int bone = 0; bone < Math.Min(skin.BoneCount, MostBones); bone++)
                _boneMatrices[bone] = skin.BoneMatrix(bone);
            _bones.Fill<Matrix4x4>(_boneMatrices);
        }

        // A mirrored pose turns the triangles inside out.
        Instance first = copies[0];
        bool isMirrored = Vector3.Dot(Vector3.Cross(first.Right, first.Up), first.Forward) < 0;
        _gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        GpuMesh mesh = _meshes[batch.Key.Mesh];
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, copies, BufferUsageARB.StreamDraw);
        mesh.Draw(copies.Length);
        DrawCalls++;
        Triangles += batch.Key.Mesh.TriangleCount * copies.Length;
    }
}
