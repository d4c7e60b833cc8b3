/*
 * Checks that a component's subscription to a shared event follows its life: it holds while the
 * component runs and is gone once it is disabled, hidden or destroyed. Ear hands Listen a pair of
 * actions that subscribe and unsubscribe its Hear, and Bell counts its subscribers. The tests ring
 * the bell after each change and compare that count with what the ear heard, so both a leaked and
 * a doubled subscription show.
 */
namespace Coilwalker.Tests;

public sealed class ListeningTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Bell _bell = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_listener_hears_once_a_ring_while_it_runs_and_never_while_disabled_or_hidden()
    {
        Ear ear = Listening("ear").Spawn().Require<Ear>();

        // Repeating the cycle reveals subscriptions that pile up: one left over from an earlier
        // round would make the count 2.
        for (int round = 1; round <= 3; round++)
        {
            Assert.Equal(1, _bell.Listeners);
            _bell.Ring();
            Assert.Equal(round, ear.Heard);

            ear.Enabled = false;
            _bell.Ring();
            ear.Enabled = true;
            // Enabling twice in a row must subscribe only once.
            ear.Enabled = true;
            ear.Owner.Hide();
            _bell.Ring();
            Assert.Equal(0, _bell.Listeners);
            ear.Owner.Show();
        }

        Assert.Equal(3, ear.Heard);
    }

    [Fact]
    public void A_listener_destroyed_while_enabled_hears_nothing_more()
    {
        Ear ear = Listening("ear").Spawn().Require<Ear>();
        Ear alone = Listening("alone").Spawn().Require<Ear>();
        _world.RunFrames();

        // Two ways to go: with the whole object, and as a component whose object stays.
        ear.Owner.Destroy();
        alone.Destroy();
        _world.RunFrames();
        _bell.Ring();

        Assert.Equal((0, 0, 0), (_bell.Listeners, ear.Heard, alone.Heard));
    }

    [Fact]
    public void A_copy_of_a_live_listener_hears_for_itself_and_outlasts_its_original()
    {
        SceneObject original = Listening("ear").Spawn();
        SceneObject copied = original.Copy();
        original.Destroy();
        _world.RunFrames();

        // One listener who heard one ring means that the copy subscribed its own Hear, and that
        // the original took only its own away.
        _bell.Ring();

        Assert.Equal((1, 1), (_bell.Listeners, copied.Require<Ear>().Heard));
    }

    [Fact]
    public void A_listener_that_starts_listening_when_already_running_hears_at_once()
    {
        var late = new Ear(_bell, listensAtCreation: false);
        new SceneObject("late").With(late).Spawn();

        // The component is already running, so Listen has to subscribe at once and not wait for
        // the next time it is enabled.
        late.StartListening();
        _bell.Ring();
        late.Enabled = false;
        _bell.Ring();

        Assert.Equal((0, 1), (_bell.Listeners, late.Heard));
    }

    private SceneObject Listening(string name) => new SceneObject(name).With(new Ear(_bell));

    /// <summary>An event that is shared, as the rules' static events are, and counts who hears it.</summary>
    private sealed class Bell
    {
        public event Action? Rung;

        /// <summary>
        /// An event without subscribers is null, which counts as 0.
        /// </summary>
        public int Listeners => Rung?.GetInvocationList().Length ?? 0;

        public void Ring() => Rung?.Invoke();
    }

    private sealed class Ear(Bell bell, bool listensAtCreation = true) : Component
    {
        public int Heard { get; private set; }

        /// <summary>
        /// The second action undoes the first, because delegates for the same method of the same
        /// object are equal.
        /// </summary>
        public void StartListening() => Listen(() => bell.Rung += Hear, () => bell.Rung -= Hear);

        protected override void OnCreated()
        {
            if (listensAtCreation)
                StartListening();
        }

        private void Hear() => Heard++;
    }
}
