namespace Mudline.Engine.Physics;

/// <summary>Compares who touches whom from one step to the next, and tells both objects of each pair.</summary>
/// <param name="graceSteps">How long a pair may be apart without that ending their contact.</param>
internal sealed class ContactLedger(ContactLedger.Callback began, ContactLedger.Callback? lasted, ContactLedger.Callback ended, int graceSteps = 0)
{
    private Page now = new();
    private Page before = new();

    public delegate void Callback(Component told, Collider other);

    /// <summary>A pair of objects counts once a step, however many of their shapes touch.</summary>
    public void Note(Collider first, Collider second) => now.Add(new Contact(first, second, first.Listener, second.Listener, StepsApart: 0));

    // Endings come first, so that driving straight from one zone into the next leaves the second in force.
    public void Announce()
    {
        foreach (var contact in before.Contacts)
            if (contact.StepsApart < graceSteps) now.Add(contact with { StepsApart = contact.StepsApart + 1 });
            else if (!now.Has(contact)) TellBoth(contact, ended);
        foreach (var contact in now.Contacts)
            if (contact.FirstObject.IsActiveInScene && contact.SecondObject.IsActiveInScene && (before.Has(contact) ? lasted : began) is { } callback)
                TellBoth(contact, callback);

        (before, now) = (now, before);
        now.Pairs.Clear();
        now.Contacts.Clear();
    }

    private static void TellBoth(Contact contact, Callback callback)
    {
        Tell(contact.FirstObject, contact.Second, callback);
        Tell(contact.SecondObject, contact.First, callback);
    }

    private static void Tell(SceneObject listener, Collider other, Callback callback)
    {
        for (var index = 0; index < listener.Components.Count; index++)
            if (listener.Components[index] is { IsRunning: true } told)
                listener.Runtime.Guard((callback, told, other), static call => call.callback(call.told, call.other));
    }

    private readonly record struct Contact(Collider First, Collider Second, SceneObject FirstObject, SceneObject SecondObject, int StepsApart);

    private sealed class Page
    {
        public List<Contact> Contacts { get; } = [];
        public HashSet<(SceneObject, SceneObject)> Pairs { get; } = [];

        public void Add(Contact contact)
        {
            if (Has(contact)) return;
            Pairs.Add((contact.FirstObject, contact.SecondObject));
            Contacts.Add(contact);
        }

        public bool Has(Contact contact) =>
            Pairs.Contains((contact.FirstObject, contact.SecondObject)) || Pairs.Contains((contact.SecondObject, contact.FirstObject));
    }
}
