/*
 * Uploads a mesh's indices and vertices once, in the constructor, and records in a vertex array
 * how the shader reads them, so that a draw only has to bind that array. Upload leaves its buffer
 * bound and Describe reads from the bound one, so each Describe must follow the binding of its own
 * buffer. What differs between copies comes from the caller's instance buffer, which must hold the
 * copies before Draw is called.
 */
using System.Runtime.InteropServices;

namespace Coilwalker.Desktop.Rendering;

/// <summary>A mesh on the graphics card. Its attributes are in the order of <c>mesh.vert</c>.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Meshes are uploaded on the thread that draws.</summary>
    [ThreadStatic]
    private static Vertex[]? _packing;

    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _indexCount;
    /// <summary>
    /// Buffers made here and freed in Dispose; the instance buffer is not among them, as it belongs
    /// to the caller.
    /// </summary>
    private readonly List<uint> _buffers = [];
    /// <summary>
    /// The next free attribute: a vertex takes 0 to 4, a copy 5 to 9, and bone weights, if the mesh
    /// has them, 10 and 11.
    /// </summary>
    private uint _attributes;

    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        _gl = gl;
        _indexCount = (uint)mesh.Indices.Length;
        Sways = mesh.Sways;
        Shines = mesh.Finishes?.Any(finish => finish.Shine > 0 || finish.Glow > 0) ?? false;
        // Bound before the indices go up, because the vertex array remembers the element buffer
        // that is bound while it is current.
        gl.BindVertexArray(_vertexArray = gl.GenVertexArray());
        Upload<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);

        // Tiles of ground keep coming into view as the player walks, so their vertices are packed into one array,
        // which soon fits the largest mesh of all.
        int count = mesh.Positions.Length;
        if (_packing is null || _packing.Length < count)
            _packing = new Vertex[count];
        for (int index = 0; index < count; index++)
            _packing[index] = Vertex.Of(mesh, index);
        // The array may be longer than this mesh and end in an earlier one's vertices, so only the
        // first count go up.
        Upload<Vertex>(BufferTargetARB.ArrayBuffer, _packing.AsSpan(0, count));
        Describe<Vertex>([(3, GLEnum.Float), (3, GLEnum.Float), (4, GLEnum.UnsignedByte), (4, GLEnum.UnsignedByte), (2, GLEnum.Float)]);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Describe<Instance>([(3, GLEnum.Float), (3, GLEnum.Float), (3, GLEnum.Float), (3, GLEnum.Float), (4, GLEnum.Float)], divisor: 1);

        if (mesh.Weights is null)
            return;

        Upload<BoneWeights>(BufferTargetARB.ArrayBuffer, mesh.Weights);
        Describe<BoneWeights>([(4, GLEnum.UnsignedByte), (4, GLEnum.Float)]);
    }

    public bool Sways { get; }

    /// <summary>Some of it shines or glows.</summary>
    public bool Shines { get; }

    public void Draw(int copies)
    {
        _gl.BindVertexArray(_vertexArray);
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null, (uint)copies);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_vertexArray);
        _gl.DeleteBuffers(CollectionsMarshal.AsSpan(_buffers));
    }

    private void Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data)
        where T : unmanaged
    {
        _buffers.Add(_gl.GenBuffer());
        _gl.BindBuffer(target, _buffers[^1]);
        _gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }

    /// <summary>Makes the fields of the bound buffer's elements the next attributes. Bytes are read as 0..1.</summary>
    private void Describe<T>(ReadOnlySpan<(int Count, GLEnum Type)> fields, uint divisor = 0)
        where T : unmanaged
    {
        int offset = 0;
        foreach ((int count, GLEnum type) in fields)
        {
            _gl.EnableVertexAttribArray(_attributes);
            // The offsets add up from the field sizes: 0, 12, 24, 28 and 32 for a vertex of 40
            // bytes. The fields listed must therefore match the struct's own order, without gaps.
            _gl.VertexAttribPointer(_attributes, count, type, type != GLEnum.Float, (uint)sizeof(T), (void*)offset);
            _gl.VertexAttribDivisor(_attributes++, divisor);
            offset += count * (type == GLEnum.Float ? sizeof(float) : sizeof(byte));
        }
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, uint Finish, Vector2 Uv)
    {
        public static Vertex Of(Mesh mesh, int index)
        {
            Finish finish = mesh.Finishes?[index] ?? default;
            return new Vertex(
                mesh.Positions[index],
                mesh.Normals[index],
                Pack(mesh.Colors[index].ToVector()),
                Pack(new Vector4(finish.Shine, finish.Glow, finish.Sway, 0)),
                mesh.Uvs?[index] ?? default);
        }

        private static uint Pack(Vector4 parts)
        {
            // Parts outside 0 to 1 are clamped, so they cannot spill into a neighbour's byte. The
            // first part lands in the lowest byte: (1, 0.5, 0, 0) becomes 255 and 128, packed as
            // 0x80FF.
            var bytes = Vector4.Round(Vector4.Clamp(parts, Vector4.Zero, Vector4.One) * byte.MaxValue);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }
}
