namespace Hosedown.Engine.Physics;

/// <summary>
/// Compares the pairs that touch in this step with those of the last, and tells their listeners what began and ended.
/// </summary>
internal sealed class ContactLedger(Log log)
{
    private const int SerialBits = 32;

    private readonly List<Pending> _beginning = [];
    private readonly List<Pending> _ending = [];
    private Dictionary<long, Contact> _touching = new(new PairHasher());
    private Dictionary<long, Contact> _touchedBefore = new(new PairHasher());

    /// <summary>Notes that two colliders touch; the moment is how far into the step they met, from 0 to 1.</summary>
    public void Note(Collider first, Collider second, Vector2 awayFromSecond = default, float moment = 0f)
    {
        var contact = first.Serial < second.Serial
            ? new Contact(first, second, awayFromSecond, moment)
            : new Contact(second, first, -awayFromSecond, moment);
        if (_touching.TryAdd(contact.Key, contact) && !_touchedBefore.Remove(contact.Key))
        {
            _beginning.Add(new Pending(moment, contact.Key, contact));
        }
    }

    /// <summary>
    /// Reports the exits, then the entries: earliest first, and those of one moment by the age of their colliders.
    /// </summary>
    public void Report()
    {
        foreach (var (key, contact) in _touchedBefore)
        {
            // Exits are told in the order of their keys alone.
            _ending.Add(new Pending(0f, key, contact));
        }

        _ending.Sort();
        _beginning.Sort();
        foreach (var (_, _, contact) in _ending)
        {
            Announce(contact, begins: false);
        }

        foreach (var (_, key, contact) in _beginning)
        {
            // An earlier listener may have disabled one of the two, as a shot does on its first hit.
            if (contact.Key == key)
            {
                Announce(contact, begins: true);
            }
            else
            {
                _touching.Remove(key);
            }
        }

        _beginning.Clear();
        _ending.Clear();
        _touchedBefore.Clear();
        (_touching, _touchedBefore) = (_touchedBefore, _touching);
    }

    private void Announce(in Contact contact, bool begins)
    {
        var isTrigger = contact.Older.IsTrigger || contact.Younger.IsTrigger;
        Tell(contact.Older.Owner, new Collision(contact.Younger, contact.Normal), isTrigger, begins);
        Tell(contact.Younger.Owner, new Collision(contact.Older, -contact.Normal), isTrigger, begins);
    }

    private void Tell(SceneObject owner, Collision collision, bool isTrigger, bool begins)
    {
        var listeners = owner.ContactListeners;
        for (var i = 0; listeners is not null && i < listeners.Count; i++)
        {
            var component = listeners[i];
            try
            {
                switch (component.IsRunning ? component : null, isTrigger, begins)
                {
                    case (ITriggerListener listener, true, true): listener.OnTriggerEntered(collision.Other); break;
                    case (ITriggerListener listener, true, false): listener.OnTriggerExited(collision.Other); break;
                    case (ICollisionListener listener, false, true): listener.OnCollisionEntered(collision); break;
                    case (ICollisionListener listener, false, false): listener.OnCollisionExited(collision); break;
                }
            }
            catch (Exception exception)
            {
                log.Error(exception, component);
            }
        }
    }

    /// <summary>
    /// A long's own hash folds its halves together, which for two serials close to each other is nearly always the same.
    /// </summary>
    private sealed class PairHasher : IEqualityComparer<long>
    {
        private const long Scatter = 0x1E3779B97F4A7C15;

        public bool Equals(long left, long right) => left == right;

        public int GetHashCode(long key) => (key * Scatter).GetHashCode();
    }

    /// <summary>
    /// A contact to report, in order of its moment and then of its key. A crowd begins and ends hundreds of contacts in a
    /// step, and comparing these directly is quicker than through a delegate.
    /// </summary>
    private readonly record struct Pending(float Moment, long Key, Contact Contact) : IComparable<Pending>
    {
        public int CompareTo(Pending other) =>
            Moment != other.Moment ? Moment.CompareTo(other.Moment) : Key.CompareTo(other.Key);
    }

    private readonly record struct Contact(Collider Older, Collider Younger, Vector2 Normal, float Moment)
    {
        /// <summary>Names the pair for as long as both colliders stay enabled.</summary>
        public long Key => ((long)Older.Serial << SerialBits) | (uint)Younger.Serial;
    }
}
