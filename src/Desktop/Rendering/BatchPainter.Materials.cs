/*
 * Chooses the shader for a batch's material and fills in its uniforms and textures. UseMaterial
 * settles the features that depend on light and weather, hands over to the method for ground,
 * water or plain surfaces, then sets what they all share on the program it gets back.
 */
namespace Coilwalker.Desktop.Rendering;

internal sealed partial class BatchPainter
{
    private void UseMaterial(Batch batch, Features lighting)
    {
        Material material = batch.Key.Material;
        // A material that takes no shadows loses only that flag and keeps the rest of the
        // lighting.
        Features features = material.ReceivesShadows ? lighting : lighting & ~Features.Shadowed;

        // Summer pays nothing for the winter's look: only the snowy variants do its sums.
        float snow = World.Current.Stage.Atmosphere?.Snow ?? 0;
        if (material.IsOutdoors && snow > 0)
            features |= Features.Snowy;
        // The order matters: ground and water are matched by type before the per-vertex test. An
        // unlit surface swaps all the features gathered so far for Unlit alone, shadows and snow
        // included.
        ShaderProgram program = material switch
        {
            GroundMaterial ground => UseGround(ground, features),
            WaterMaterial water => UseWater(water, features),
            { IsLitPerVertex: true } => _shaders.Use("mesh.vert", "plain.frag", features | MotionOf(batch) | Features.LitPerVertex),
            _ => UseSurface(batch, material.IsUnlit ? Features.Unlit : features),
        };
        program.Set("uTint", material.Tint.ToVector());
        if ((features & Features.Snowy) != 0)
        {
            program.Set("uSnow", snow);
            program.Set("uFrosted", material.Frosted.ToVector());
        }

        program.SetShared(World.Current.Stage);
        if (material.Texture is { } texture)
            _textures[texture].Bind(Slot.Picture);
    }

    private ShaderProgram UseSurface(Batch batch, Features features)
    {
        Material material = batch.Key.Material;
        features |= MotionOf(batch);
        if (material.Texture is not null)
            features |= Features.Textured;
        // Shine belongs to the mesh, not the material, so one material can need two variants.
        if (_meshes[batch.Key.Mesh].Shines)
            features |= Features.Shiny;
        features |= material.Blending switch
        {
            Blending.CutOut => Features.CutOut,
            Blending.Additive => Features.Additive,
            _ => Features.None,
        };
        return _shaders.Use("mesh.vert", "surface.frag", features);
    }

    private ShaderProgram UseGround(GroundMaterial ground, Features features)
    {
        ShaderProgram program = _shaders.Use("mesh.vert", "ground.frag", features);
        // Packed as a corner and a scale: (point - xy) * zw runs from 0 to 1 across the area. With
        // X 10 and width 40, x = 30 gives 0.5. The negative height makes the second value 0 at
        // Max.Y and 1 at the opposite edge.
        program.Set("uArea", new Vector4(ground.Area.X, ground.Area.Max.Y, 1 / ground.Area.Width, -1 / ground.Area.Height));
        program.Set("uDarkSoil", ground.DarkSoil.ToVector());
        program.Set("uPlainSoil", ground.PlainSoil.ToVector());
        program.Set("uPaleSoil", ground.PaleSoil.ToVector());
        _textures[ground.Cover].Bind(Slot.Cover);
        _textures[ground.Soil].Bind(Slot.Soil);
        _textures[ground.Grain].Bind(Slot.Grain);
        return program;
    }

    private ShaderProgram UseWater(WaterMaterial water, Features features)
    {
        ShaderProgram program = _shaders.Use("mesh.vert", "water.frag", features);
        program.Set("uShallows", water.Shallows.ToVector());
        program.Set("uDeeps", water.Deeps.ToVector());
        _textures[water.Grain].Bind(Slot.Grain);
        return program;
    }
}
