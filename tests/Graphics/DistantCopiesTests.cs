/*
 * Checks DistantCopies, which splits the batches of a frame into copies to draw anew and distant
 * ones that can stay in a kept picture. The order of calls matters: Sort takes in a frame's
 * batches, Keep marks the present distant copies as those in the picture, and AreKept then tells
 * after a later Sort whether the picture still holds. Frame builds the small draw lists, and
 * Sorted does one Sort and asks. NearSide replaces the real lights with a simple border at x = 10.
 */
using Coilwalker.Content.Modelling;
using Coilwalker.Desktop.Rendering;

namespace Coilwalker.Tests;

public sealed class DistantCopiesTests
{
    private static readonly Mesh Rock = Shapes.Box(1, 1, 1).ToMesh();
    /// <summary>
    /// A mesh that sways changes its look without its pose changing, so its copies may not be kept
    /// even when far away.
    /// </summary>
    private static readonly Mesh Reed = Shapes.Box(0.1f, 2, 0.1f).Sway(point => point.Y).ToMesh();
    private static readonly Material Stone = new() { Name = "Stone" };

    private readonly DistantCopies _copies = new();
    /// <summary>
    /// Goes up by one with each Sort. The settling time is counted in these frames, so a test
    /// passes time by sorting again.
    /// </summary>
    private long _frame;

    [Fact]
    public void Only_still_opaque_copies_beyond_the_light_are_kept()
    {
        var list = new DrawList();
        list.BatchFor(Rock, Stone).Add(At(0), Color.White);
        list.BatchFor(Rock, Stone).Add(At(50), Color.White);
        list.BatchFor(Reed, Stone).Add(At(50), Color.White);
        list.BatchFor(Rock, Stone with { Blending = Blending.Transparent }).Add(At(50), Color.White);
        list.BatchFor(Rock, Stone, opacity: 0.5f).Add(At(50), Color.White);

        _copies.Sort(list.Batches, new NearSide(), ++_frame);

        // Each entry gives the copies drawn every frame and the distant ones. The rock is split
        // into one and one, the reed is wholly drawn, and the transparent and half-faded batches
        // do not appear among the parts.
        Assert.Equal(
            [("rock", 1, 1), ("reed", 1, 0)],
            _copies.Parts.Select(part => (part.Batch.Key.Mesh == Rock ? "rock" : "reed", part.Drawn, part.Distant)));
        Assert.Equal(50, _copies.Distant(_copies.Parts[0]).ToArray().Single().Position.X);
    }

    [Fact]
    public void The_kept_copies_hold_until_something_in_them_changes()
    {
        var texture = Texture.Blank(2, 2);
        Material painted = Stone with { Texture = texture };
        DrawList Before() => Frame((Rock, Stone, 50), (Rock, painted, 60));

        Assert.True(KeptAfter(Before, Before));
        Assert.True(KeptAfter(Before, () => Frame((Rock, painted, 60), (Rock, Stone, 50))), "the same batches in another order");
        Assert.False(KeptAfter(Before, () => Frame((Rock, Stone, 50))), "a batch gone");
        Assert.False(KeptAfter(Before, () => Frame((Rock, Stone, 50), (Rock, painted, 60), (Rock, painted, 70))), "a copy more");
        Assert.False(KeptAfter(Before, () => Frame((Rock, Stone, 50), (Rock, painted, 61))), "a copy moved");
        // The list itself is the same as before here. Only the image inside the shared texture is
        // another one, so comparing meshes, materials and poses would not be enough.
        Assert.False(KeptAfter(Before, () =>
        {
            texture.Image = Texture.Blank(2, 2).Image;
            return Before();
        }), "a picture changed");
    }

    /// <summary>Whether the copies kept from the first frame are those of the next.</summary>
    private bool KeptAfter(Func<DrawList> first, Func<DrawList> next)
    {
        _copies.Forget();
        Sorted(first());
        _copies.Keep();
        return Sorted(next());
    }

    [Fact]
    public void What_keeps_moving_is_drawn_every_frame_and_kept_again_once_it_has_held_still()
    {
        Sorted(Frame((Rock, Stone, 50), (Rock, Stone with { Name = "Sail" }, 80)));
        _copies.Keep();

        // The sail turns: it is drawn whole from then on, and the kept picture is drawn once more without it.
        for (int frame = 0; frame < 3; frame++)
        {
            // The "Sail" material is made anew in each frame but is equal in value, so it counts
            // as the same batch and only the changed position matters.
            bool isKept = Sorted(Frame((Rock, Stone, 50), (Rock, Stone with { Name = "Sail" }, 81 + frame)));
            Assert.Equal(0, _copies.Parts[1].Distant);
            // The first move spoils the kept picture, and Keep then records it without the sail.
            // In the next two frames the sail moves on, but it is no longer part of the picture,
            // which therefore holds.
            Assert.Equal(frame > 0, isKept);
            if (!isKept)
                _copies.Keep();
        }

        // It stops, and after a while it is taken into the kept picture again.
        int framesUntilKept = 0;
        // The loop ends when the sail joins the distant copies again, because the kept picture
        // lacks it and AreKept turns false. The count of frames before that is the settling time,
        // give or take the frames at its ends.
        while (Sorted(Frame((Rock, Stone, 50), (Rock, Stone with { Name = "Sail" }, 90))))
            framesUntilKept++;
        Assert.Equal(1, _copies.Parts[1].Distant);
        Assert.InRange(framesUntilKept, KeptCasters.SettlingFrames - 2, KeptCasters.SettlingFrames);
    }

    private bool Sorted(DrawList list)
    {
        _copies.Sort(list.Batches, new NearSide(), ++_frame);
        return _copies.AreKept();
    }

    private static DrawList Frame(params (Mesh Mesh, Material Material, float X)[] copies)
    {
        var list = new DrawList();
        foreach ((Mesh mesh, Material material, float x) in copies)
            list.BatchFor(mesh, material).Add(At(x), Color.White);
        return list;
    }

    private static Matrix4x4 At(float x) => Matrix4x4.CreateTranslation(x, 0, 0);

    /// <summary>The shadows and lamps of this picture light what lies west of x = 10.</summary>
    private readonly struct NearSide : IReach
    {
        /// <summary>
        /// Compares the western edge of the box: one with its middle at 10.4 and an extent of 0.5
        /// begins at 9.9 and is still reached.
        /// </summary>
        public bool Reaches(in WorldBox box) => box.Middle.X - box.Extent.X < 10;
    }
}
