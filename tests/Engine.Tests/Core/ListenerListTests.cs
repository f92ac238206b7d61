using ArenaDeck.Engine.Core;

namespace ArenaDeck.Engine.Tests.Core;

public class ListenerListTests
{
    // A script runs on a plain delegate field and on a list, and both must call the same listeners in the same order.
    // Ops: "+a" subscribes a, "-a" unsubscribes it, "!" raises. Reactions run the first time a listener is called,
    // inside the raise: "b:-c,+d" makes b take c off and put d on; "!" in a reaction raises again from inside.
    public static TheoryData<string, string> Scripts => new()
    {
        { "+a +b +c ! -a +a !", "" },
        { "+a +b +a ! -a !", "" },
        { "+a -b -a -a +b ! +a +a -b !", "" },
        { "+a +b +c ! !", "a:-b" },
        { "+a +b ! !", "a:+d" },
        { "+a +b +c ! !", "a:-a,+a" },
        { "+a +b +c ! !", "b:-a,-c,+a,+c" },
        { "+a +b +c !", "a:+d;b:!" },
        { "+a +b +c ! !", "b:-c,!" },
        { "+a +b +c ! !", "a:+d;b:!;d:-d,-a" },
    };

    [Theory]
    [MemberData(nameof(Scripts))]
    public void Calls_the_same_listeners_in_the_same_order_as_a_delegate(string ops, string reactions)
    {
        var expected = new Script(reactions, new DelegateBackend()).Run(ops);
        var actual = new Script(reactions, new ListBackend()).Run(ops);

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Taking_listeners_off_and_back_within_capacity_allocates_nothing_even_after_a_listener_threw()
    {
        var list = new ListenerList<Action<int>>(capacity: 4);
        var calls = new List<string>(capacity: 8);
        var throwOnce = true;
        Action<int> a = _ => calls.Add("a");
        Action<int> c = _ => calls.Add("c");
        Action<int> b = _ =>
        {
            calls.Add("b");
            list -= c;
            list += c;
            if (throwOnce)
            {
                throwOnce = false;
                throw new InvalidOperationException("listener failed");
            }
        };
        list += a;
        list += b;
        list += c;

        // A raise that throws must still end, or later removals would keep piling up slots and grow the list.
        Assert.Throws<InvalidOperationException>(() => list.Invoke(0));
        Cycle(list, a, calls);
        var meter = AllocationMeter.Start();
        for (var i = 0; i < 50; i++)
        {
            Cycle(list, a, calls);
        }

        Assert.Equal(0, meter.Bytes);
        Assert.Equal(["b", "c", "a"], calls);
    }

    private static void Cycle(ListenerList<Action<int>> list, Action<int> a, List<string> calls)
    {
        calls.Clear();
        list -= a;
        list += a;
        list.Invoke(1);
    }

    private interface IBackend
    {
        void Add(Action listener);

        void Remove(Action listener);

        void Raise();
    }

    private sealed class DelegateBackend : IBackend
    {
        private Action? _field;

        public void Add(Action listener) => _field += listener;

        public void Remove(Action listener) => _field -= listener;

        public void Raise() => _field?.Invoke();
    }

    private sealed class ListBackend : IBackend
    {
        private ListenerList<Action> _list = new(capacity: 2);

        public void Add(Action listener) => _list += listener;

        public void Remove(Action listener) => _list -= listener;

        public void Raise() => _list.Invoke();
    }

    private sealed class Script(string reactions, IBackend backend)
    {
        private readonly Dictionary<char, string[]> _reactions = reactions
            .Split(';', StringSplitOptions.RemoveEmptyEntries)
            .ToDictionary(r => r[0], r => r[2..].Split(','));

        private readonly Dictionary<char, Listener> _listeners = new();
        private readonly List<string> _log = new();

        public List<string> Run(string ops)
        {
            foreach (var op in ops.Split(' '))
            {
                Do(op);
            }

            return _log;
        }

        private void Do(string op)
        {
            switch (op[0])
            {
                case '!':
                    _log.Add("raise");
                    backend.Raise();
                    _log.Add("end");
                    break;
                case '+':
                    // A fresh delegate every time, as a method group gives: removal goes by equality, not identity.
                    backend.Add(For(op[1]).Call);
                    break;
                default:
                    backend.Remove(For(op[1]).Call);
                    break;
            }
        }

        private Listener For(char name) =>
            _listeners.TryGetValue(name, out var l) ? l : _listeners[name] = new Listener(this, name);

        private sealed class Listener(Script script, char name)
        {
            private bool _reacted;

            public void Call()
            {
                script._log.Add(name.ToString());
                if (_reacted || !script._reactions.TryGetValue(name, out var ops))
                {
                    return;
                }

                _reacted = true;
                foreach (var op in ops)
                {
                    script.Do(op);
                }
            }
        }
    }
}
