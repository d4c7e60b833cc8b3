namespace Coilwalker.Desktop.Rendering;

/// <summary>The texture units. A shader's sampler is bound to the slot whose name it bears, as in <c>uShadowMap</c>.</summary>
internal enum Slot
{
    Picture,
    ShadowMap,
    Cover,
    Soil,
    Grain,
}

/// <summary>The binding points of the uniform blocks, named as the shaders name them.</summary>
internal enum Block : uint
{
    Scene,
    Bones,
}
