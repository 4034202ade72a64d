/*
 * Wraps an ActionAsset built from the JSON description, so that callers reach the touch actions as
 * typed properties instead of by name. Most members of the outer class pass straight through to
 * the asset, which it owns and disposes of. TouchInputActions finds its map and actions once, at
 * construction. Listeners can subscribe to single actions, as CarUserControl does, or register an
 * ITouchInputActions receiver that hears all four.
 */
using System.Collections;

namespace Mudline.Game;

/// <summary>The spline car's touch actions, by name.</summary>
public sealed partial class NewInput : IEnumerable<InputAction>, IDisposable
{
    public NewInput(InputState input)
    {
        // The asset comes first, because TouchInputActions searches it as it is constructed.
        asset = new ActionAsset(input, Description);
        TouchInput = new TouchInputActions(asset);
    }

    /// <summary>Hears each action start, be performed and be cancelled.</summary>
    public interface ITouchInputActions
    {
        void OnPrimaryTouchContact(ActionContext context);
        void OnPrimaryTouch(ActionContext context);
        void OnPrimaryTouchDelta(ActionContext context);
        void OnPrimaryTouchPosition(ActionContext context);
    }

    public ActionAsset asset { get; }
    public TouchInputActions TouchInput { get; }
    public InputBinding? bindingMask { get => asset.BindingMask; set => asset.BindingMask = value; }
    public IReadOnlyList<string>? devices { get => asset.Devices; set => asset.Devices = value; }
    public IReadOnlyList<string> controlSchemes => asset.ControlSchemes;
    /// <summary>
    /// Yields one binding for each action, read from the asset as the sequence is walked.
    /// </summary>
    public IEnumerable<InputBinding> bindings => asset.Actions.Select(action => action.Binding);

    public bool Contains(InputAction action) => asset.Actions.Contains(action);

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) => asset.FindAction(nameOrId, throwIfNotFound);

    public int FindBinding(InputBinding mask, out InputAction? action) => asset.FindBinding(mask, out action);

    public void Enable() => asset.Enable();

    public void Disable() => asset.Disable();

    public void Dispose() => asset.Dispose();

    public IEnumerator<InputAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The one map, and those who listen to all of it.</summary>
    public sealed class TouchInputActions(ActionAsset asset)
    {
        private readonly ActionMap map = asset.FindMap("TouchInput");
        private readonly List<ITouchInputActions> receivers = [];

        /// <summary>
        /// The lookup throws on a missing name, so the null-forgiving mark holds and a mismatch
        /// with the description shows at construction.
        /// </summary>
        public InputAction PrimaryTouchContact { get; } = asset.FindAction("PrimaryTouchContact", throwIfNotFound: true)!;
        public InputAction PrimaryTouch { get; } = asset.FindAction("PrimaryTouch", throwIfNotFound: true)!;
        public InputAction PrimaryTouchDelta { get; } = asset.FindAction("PrimaryTouchDelta", throwIfNotFound: true)!;
        public InputAction PrimaryTouchPosition { get; } = asset.FindAction("PrimaryTouchPosition", throwIfNotFound: true)!;
        public bool enabled => map.IsEnabled;

        public ActionMap Get() => map;

        /// <summary>
        /// Switches this map alone, where the outer Enable goes to the whole asset.
        /// </summary>
        public void Enable() => map.Enable();

        public void Disable() => map.Disable();

        public void AddCallbacks(ITouchInputActions? receiver)
        {
            // A receiver is registered once at most, or it would hear each event twice. Null is
            // accepted and adds nothing, which SetCallbacks relies on.
            if (receiver is null || receivers.Contains(receiver)) return;

            receivers.Add(receiver);
            foreach (var (action, handler) in HandlersOf(receiver))
            {
                // One handler serves all three phases, so a receiver has to tell them apart by the
                // context.
                action.Started += handler;
                action.Performed += handler;
                action.Cancelled += handler;
            }
        }

        public void RemoveCallbacks(ITouchInputActions receiver)
        {
            // A receiver that was not registered is left alone.
            if (!receivers.Remove(receiver)) return;

            foreach (var (action, handler) in HandlersOf(receiver))
            {
                // HandlersOf makes new delegates here, yet they unsubscribe the old ones, because
                // delegates are equal when target and method are the same.
                action.Started -= handler;
                action.Performed -= handler;
                action.Cancelled -= handler;
            }
        }

        /// <summary>
        /// Replaces all receivers with this one; null just clears them. RemoveCallbacks shortens
        /// the list each time, which ends the loop.
        /// </summary>
        public void SetCallbacks(ITouchInputActions? receiver)
        {
            while (receivers.Count > 0) RemoveCallbacks(receivers[0]);
            AddCallbacks(receiver);
        }

        /// <summary>
        /// Adding and removing both take their pairs from here, so they cannot drift apart. A new
        /// action needs a pair here and a method in the interface.
        /// </summary>
        private (InputAction, Action<ActionContext>)[] HandlersOf(ITouchInputActions receiver) =>
        [
            (PrimaryTouchContact, receiver.OnPrimaryTouchContact), (PrimaryTouch, receiver.OnPrimaryTouch),
            (PrimaryTouchDelta, receiver.OnPrimaryTouchDelta), (PrimaryTouchPosition, receiver.OnPrimaryTouchPosition),
        ];
    }
}
