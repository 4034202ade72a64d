namespace Mudline.Engine;

/// <summary>
/// Keys and pointers. The window or a scripted player sends events at any time; they count from the next frame.
/// Inside a physics step, presses and movement are those since the step before, so each is seen by exactly one.
/// </summary>
public sealed class InputState
{
    private const float AxisPerPixel = 0.1f;
    private const float AxisPerNotch = 0.1f;

    private readonly Clock clock;
    private readonly List<Touch> touches = [];
    private List<PointerEvent> sentPointers = [];
    private List<PointerEvent> framePointers = [];
    private uint sentHeld;
    private uint held;
    private Motion sent;
    private Motion frame;
    private Motion unstepped;
    private Motion step;

    internal InputState(Clock clock)
    {
        this.clock = clock;
        Controls = new VirtualControls(this);
    }

    /// <summary>What the on-screen controls say.</summary>
    public VirtualControls Controls { get; }

    /// <summary>While set, something covers the game and the keys, axes and touches all read as idle.</summary>
    public bool IsCaptured { get; set; }

    /// <summary>While off, a second finger is ignored.</summary>
    public bool AllowsMultiTouch { get; set; } = true;

    public Vector2 MousePosition { get; private set; }

    /// <summary>All that the pointers did this frame, in order, captured or not.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => framePointers;

    /// <summary>The pointers that are down, oldest first. The mouse counts while its main button is held.</summary>
    public IReadOnlyList<Touch> Touches => IsCaptured ? Array.Empty<Touch>() : touches;

    public bool IsAnyKeyHeld => !IsCaptured && (held | frame.Pressed) != 0;

    internal List<ActionMap> EnabledMaps { get; } = [];
    internal bool WasAnyKeyPressed => frame.Pressed != 0;

    private Motion Recent => IsCaptured ? default : clock.IsInStep ? step : frame;

    public void SendKey(Key key, bool isDown)
    {
        if (isDown == ((sentHeld & Bit(key)) != 0)) return;
        sentHeld ^= Bit(key);
        if (isDown) sent.Pressed |= Bit(key);
        else sent.Released |= Bit(key);
    }

    public void SendPointer(PointerEvent pointerEvent) => sentPointers.Add(pointerEvent);

    public void SendWheel(float notches) => sent.Wheel += notches;

    /// <summary>A tap shorter than a frame counts as held for that frame.</summary>
    public bool IsHeld(Key key) => !IsCaptured && ((held | frame.Pressed) & Bit(key)) != 0;

    public bool WasPressed(Key key) => (Recent.Pressed & Bit(key)) != 0;

    public bool WasReleased(Key key) => (Recent.Released & Bit(key)) != 0;

    /// <summary>For whatever has captured the input.</summary>
    public bool WasPressedWhileCaptured(Key key) => (frame.Pressed & Bit(key)) != 0;

    /// <summary>The keyboard and mouse axes as they are, without easing. "Mouse Y" is positive upwards.</summary>
    public float Axis(string name) => name switch
    {
        Axes.Horizontal => Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
        Axes.Vertical => Either(Key.Up, Key.W) - Either(Key.Down, Key.S),
        Axes.MouseX => Recent.Mouse.X * AxisPerPixel,
        Axes.MouseY => -Recent.Mouse.Y * AxisPerPixel,
        Axes.MouseWheel => Recent.Wheel * AxisPerNotch,
        _ => throw new ArgumentException($"There is no axis named {name}.", nameof(name)),
    };

    internal void BeginFrame()
    {
        (framePointers, sentPointers) = (sentPointers, framePointers);
        sentPointers.Clear();
        (frame, sent, held) = (sent, default, sentHeld);
        for (var index = 0; index < touches.Count; index++) touches[index] = touches[index] with { Delta = Vector2.Zero };
        for (var index = 0; index < framePointers.Count; index++)
            if (!Follow(framePointers[index])) framePointers.RemoveAt(index--);
        if (!IsCaptured) unstepped += frame;
    }

    internal void RunActions()
    {
        for (var index = 0; index < EnabledMaps.Count; index++) EnabledMaps[index].Run(Touches.Count > 0 ? Touches[0] : null, clock.RealNow);
    }

    internal void BeginStep() => (step, unstepped) = (unstepped, default);

    private static uint Bit(Key key) => 1u << (int)key;

    private float Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;

    // False for the events of a finger that is being ignored.
    private bool Follow(PointerEvent happened)
    {
        var (pointer, phase, position) = happened;
        var isMouse = pointer == PointerEvent.Mouse;
        if (isMouse) (frame.Mouse, MousePosition) = (frame.Mouse + position - MousePosition, position);

        var index = touches.Count - 1;
        while (index >= 0 && touches[index].Pointer != pointer) index--;
        if (index < 0)
        {
            if (phase != PointerPhase.Pressed || (!AllowsMultiTouch && touches.Count > 0)) return isMouse;
            touches.Add(new Touch(pointer, position, Vector2.Zero));
        }
        else if (phase == PointerPhase.Released) touches.RemoveAt(index);
        else touches[index] = new Touch(pointer, position, touches[index].Delta + position - touches[index].Position);
        return true;
    }
}
