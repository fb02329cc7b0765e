/*
 * Tests the runtime pieces that the game is built on: ticks, state machines, delayed switch-off,
 * event tracking and the array and node pools. The small nested classes write their names to the
 * static Calls list, and Record returns what one action added to it as a line of words. Frame is a
 * Record around one step of time and stage. Much of the tested state is static, so Dispose has to
 * clear it between tests.
 */
using Observer;
using Velmoria.Engine.Diagnostics;
using Velmoria.Engine.Routines;
using Velmoria.Engine.Scenes;
using Velmoria.Engine.Timing;
using Zelk.Common;

namespace Velmoria.Game.Tests;

public sealed class RuntimeTests : IDisposable
{
    /// <summary>
    /// Static because the ticker and the states are created by type inside the engine, which leaves
    /// no way to hand them a list.
    /// </summary>
    private static readonly List<string> Calls = [];

    private readonly Node _node = new();

    public void Dispose()
    {
        Stage.Clear();
        Calls.Clear();
        Tracker<int>.Clear();
    }

    [Fact]
    public void TicksFireOnceHoweverLongTheFrameAndOnlyBelowZero()
    {
        Ticker ticker = _node.AddComponent<Ticker>();
        Assert.Same(ticker, Ticker.pInstance);

        // All timers fire on the first frame. A quarter is exact in binary, so the sums below have
        // no rounding error.
        Assert.Equal("tick slow sec min late", Frame(0.25f));
        Assert.Equal("tick late", Frame(0.25f));
        Assert.Equal("tick slow late", Frame(0.25f));
        Frame(0.25f);
        // One second has passed since "sec" fired, which brings its timer to zero but not below.
        // It therefore fires on the next frame, together with "min".
        Assert.Equal("tick slow late", Frame(0.25f));
        Assert.Equal("tick sec min late", Frame(0.25f));

        _node.Destroy();
        Assert.Null(Ticker.pInstance);
    }

    [Fact]
    public void AStateCanPassStraightOnAndLeavingItStopsOnlyItsOwnRoutines()
    {
        FSM first = Machine(_node);
        FSM second = Machine(new Node());
        first.ChangeState<Working>(true, "a");
        // Passing changes state from within its own Enter, so by the time this returns the machine
        // is already in Working and has Passing as its previous state.
        second.ChangeState<Passing>(true, "b");
        Assert.Equal((typeof(Passing), typeof(Working)), (second.GetPreviousStateID(), second.GetCurrentStateId()));

        // Without force, a change to the current state does nothing, so the routine goes on as
        // "b".
        second.ChangeState<Working>(false, "ignored");
        Assert.Equal("a b", Frame(0.1f));
        // Both routines come from the same state type, yet only the first machine's may stop.
        first.RemoveAllState();
        Assert.Equal("b", Frame(0.1f));
    }

    [Fact]
    public void AMachineKeepsItsFirstInstanceAndExitsARemovedStateOnce()
    {
        var errors = new List<string>();
        void Record(LogLevel level, string message) => errors.Add(message);
        Log.Written += Record;
        try
        {
            FSM fsm = Machine(_node);
            fsm.AddState<Counting>();
            Counting counting = fsm.GetState<Counting>()!;
            // The second add is logged as an error and the first instance stays, with its single
            // Init.
            fsm.AddState<Counting>();
            fsm.ChangeState<Counting>(true);
            fsm.ChangeState<Counting>(false);
            // Unknown was not added to this machine, so the change is logged and Counting stays
            // current without an Exit.
            fsm.ChangeState<Unknown>(true);
            Assert.Same(counting, fsm.GetState<Counting>());
            Assert.Equal((1, 1, 0), (counting.Inits, counting.Enters, counting.Exits));

            // Forced onto itself, the state is left and entered again, and so becomes its own
            // previous state.
            fsm.ChangeState<Counting>(true);
            Assert.Equal((2, 1, typeof(Counting)), (counting.Enters, counting.Exits, fsm.GetPreviousStateID()));

            // Removing the current state exits it but leaves its id as current. RemoveAllState
            // then clears both ids without a third Exit.
            fsm.RemoveState<Counting>();
            Assert.Equal((2, typeof(Counting)), (counting.Exits, fsm.GetCurrentStateId()));
            fsm.RemoveAllState();
            Assert.Equal((2, null, null), (counting.Exits, fsm.GetCurrentStateId(), fsm.GetPreviousStateID()));

            Assert.Collection(
                errors,
                error => Assert.Contains($"'{typeof(Counting).FullName}' because state has already been added", error),
                error => Assert.Contains($"transition state '{typeof(Unknown).FullName}'", error));
        }
        finally
        {
            Log.Written -= Record;
        }
    }

    [Fact]
    public void ANodeSwitchesItselfOffAWholeDelayAfterEachSwitchOn()
    {
        _node.Add(new SelfDeactive { _delay = 1 });
        Frame(0.6f);
        // Switching off and on starts the delay over: 1.2 seconds have passed after the next
        // frame, but just 0.6 since the switch.
        _node.SetActive(false);
        _node.SetActive(true);
        Frame(0.6f);
        Assert.True(_node.ActiveSelf);
        Frame(0.6f);
        Assert.False(_node.ActiveSelf);

        _node.SetActive(true);
        Frame(0.6f);
        Assert.True(_node.ActiveSelf);
    }

    [Fact]
    public void ARaiseWalksTheHandlersItStartedWith()
    {
        Listener a = Listen("a"), b = Listen("b"), c = Listen("c");
        // A second subscription of the same handler moves it to the end instead of adding it
        // twice, hence "b c a".
        Tracker<int>.Subscribe(a.OnEvent);
        b.Then = () =>
        {
            // Cleared first, so that the second raise does not subscribe another "d".
            b.Then = null;
            Tracker<int>.Unsubscribe(c.OnEvent);
            Listen("d");
        };

        // During this raise "c" is removed and "d" added, but the walk keeps to its starting list;
        // the changes show in the next one.
        Assert.Equal("b c a", Record(() => Tracker<int>.Track(0)));
        a.Destroy();
        Assert.Equal("b d", Record(() => Tracker<int>.Track(0)));
    }

    [Fact]
    public void AThrowingHandlerEndsOnlyThatRaise()
    {
        Listener a = Listen("a");
        Listen("b");
        // The exception does not leave Track. It keeps "b" from being called, but "a" stays
        // subscribed for the next raise.
        a.Then = () => throw new InvalidOperationException();
        Assert.Equal("a", Record(() => Tracker<int>.Track(0)));

        a.Then = null;
        Assert.Equal("a b", Record(() => Tracker<int>.Track(0)));
    }

    [Fact]
    public void ArraysComeBackLastFirstAndUncleared()
    {
        short[] first = ArrayPool<short>.ClaimWithExactLength(15), second = ArrayPool<short>.ClaimWithExactLength(15);
        second[3] = 7;
        // 15 is not a power of two, so it is refused unless the caller allows such lengths with
        // true. The refused array is still the caller's and is released properly next.
        Assert.Throws<ArgumentException>(() => ArrayPool<short>.Release(ref first!, false));
        ArrayPool<short>.Release(ref first!, true);
        ArrayPool<short>.Release(ref second!, true);

        Assert.Null(second);
        // The array released last comes back first, with the 7 still in it, so whoever claims an
        // array must not expect zeros.
        Assert.Equal(7, ArrayPool<short>.ClaimWithExactLength(15)[3]);
        // Claim rounds up to a power of two: 9 becomes 16.
        Assert.Equal(16, ArrayPool<short>.Claim(9).Length);

        short[] empty = ArrayPool<short>.Claim(-3);
        ArrayPool<short>.Release(ref empty!, false);
        Assert.Null(empty);
        Assert.Empty(ArrayPool<short>.Claim(0));
        // The request is one above 536,870,912.
        Assert.Equal("Too high minimum length", Assert.Throws<ArgumentException>(() => ArrayPool<short>.Claim((1 << 29) + 1)).Message);
    }

    [Fact]
    public void ThePoolReusesWhatItHandedOutAndNeverWhatWasDestroyed()
    {
        var template = new Template("Thing", isRect: false, _ => { });
        SpawningPool pool = _node.AddComponent<SpawningPool>();
        // A template that was not added to the pool gives null.
        Assert.Null(pool.Spawn(template, null, true));
        pool.AddPrefab(template, template);
        Node kept = pool.Spawn(template, null, true)!, lost = pool.Spawn(template, null, true)!;

        Assert.True(pool.Despawn(lost, _node));
        // The node is already back in the pool, so a second return is refused.
        Assert.False(pool.Despawn(lost, _node));
        pool.DespawnAll(_node);
        Assert.False(kept.ActiveSelf);
        // Destroyed while it lies in the pool, so the pool still has to notice this when it next
        // hands out a node.
        lost.Destroy();

        Assert.Same(kept, pool.Spawn(template, null, true));
        // With "kept" in use and "lost" destroyed, this has to be a fresh node.
        Assert.False(pool.Spawn(template, null, true)!.IsDestroyed);
        // Removing the prefab also destroys nodes that are still handed out.
        pool.RemovePrefab(template);
        Assert.True(kept.IsDestroyed);
    }

    private static FSM Machine(Node owner)
    {
        var fsm = new FSM();
        fsm.Init(owner, owner);
        fsm.AddState<Passing>();
        fsm.AddState<Working>();
        return fsm;
    }

    /// <summary>
    /// The list is cleared first, so calls made during setup do not show in the result.
    /// </summary>
    private static string Record(Action action)
    {
        Calls.Clear();
        action();
        return string.Join(' ', Calls);
    }

    /// <summary>
    /// Time moves before the stage steps, so the components see the new time in this very frame.
    /// </summary>
    private static string Frame(float seconds) => Record(() =>
    {
        Time.Advance(seconds);
        Stage.Step();
    });

    private Listener Listen(string name)
    {
        Listener listener = _node.Add(new Listener(name));
        Tracker<int>.Subscribe(listener.OnEvent);
        return listener;
    }

    private sealed class Listener(string name) : Component
    {
        public Action? Then { get; set; }

        /// <summary>
        /// The name is noted before Then runs, so a handler that throws still appears in the
        /// record.
        /// </summary>
        public void OnEvent(int msg)
        {
            Calls.Add(name);
            Then?.Invoke();
        }
    }

    private sealed class Ticker : SingletonWithTick<Ticker>
    {
        protected override void Tick() => Calls.Add("tick");

        protected override void Tick_Late() => Calls.Add("late");

        protected override void Tick_Slow() => Calls.Add("slow");

        protected override void Tick_Sec() => Calls.Add("sec");

        protected override void Tick_Min() => Calls.Add("min");
    }

    private sealed class Passing : FSMState
    {
        /// <summary>
        /// The parameters are handed on as the same array, so Working finds its name at index 0.
        /// </summary>
        public override void Enter(object[] parameters) => pFSM.ChangeState<Working>(true, parameters);
    }

    private sealed class Unknown : FSMState;

    private sealed class Counting : FSMState
    {
        public int Inits { get; private set; }

        public int Enters { get; private set; }

        public int Exits { get; private set; }

        public override void Init(FSM fsm, Type ID)
        {
            base.Init(fsm, ID);
            Inits++;
        }

        public override void Enter(object[] parameters) => Enters++;

        public override void Exit()
        {
            base.Exit();
            Exits++;
        }
    }

    private sealed class Working : FSMState
    {
        /// <summary>
        /// Started through the state's own RunCoroutine, which ties the routine to this state and
        /// lets leaving it stop the loop.
        /// </summary>
        public override void Enter(object[] parameters) => RunCoroutine(Work((string)parameters[0]));

        private static IEnumerator<float> Work(string name)
        {
            // Has no end of its own: it adds one name per frame until the state is left.
            while (true)
            {
                Calls.Add(name);
                yield return Routine.NextFrame;
            }
        }
    }
}
