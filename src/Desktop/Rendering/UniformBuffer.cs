namespace Coilwalker.Desktop.Rendering;

/// <summary>The values of one uniform block, which all shaders share.</summary>
internal sealed class UniformBuffer(GL gl, Block block)
{
    private readonly uint _name = gl.GenBuffer();

    public void Fill<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, (uint)block, _name);
        gl.BufferData(BufferTargetARB.UniformBuffer, values, BufferUsageARB.StreamDraw);
    }
}
