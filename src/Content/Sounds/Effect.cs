using System.Runtime.CompilerServices;
using Coilwalker.Content.Baking;

namespace Coilwalker.Content.Sounds;

/// <summary>A sound of the game, in one or more takes: how it is baked, and the baked clips wherever one is wanted.</summary>
/// <param name="make">Makes the take of that number, with dice of its own.</param>
public sealed class Effect(int takes, Func<int, Dice, Track> make, [CallerMemberName] string name = "")
{
    public Effect(Func<Dice, Track> make, [CallerMemberName] string name = "")
        : this(1, (_, dice) => make(dice), name)
    {
    }

    public string Name => name;

    public SoundClip[] Takes => [.. Enumerable.Range(0, takes).Select(take => this[take])];

    internal IEnumerable<Recipe> Recipes =>
        Enumerable.Range(0, takes).Select(take => new Recipe(PathOf(take) + ".wav", () => Make(take).ToWav()));

    public SoundClip this[int take] => Assets.BuiltIn.Require<SoundClip>(PathOf(take));

    public static implicit operator SoundClip(Effect effect) => effect[0];

    private Track Make(int take) => make(take, new Dice(name.Aggregate((long)take, (seed, letter) => seed * 31 + letter)));

    private string PathOf(int take) => $"Sounds/Effects/{name}_{take}";
}
