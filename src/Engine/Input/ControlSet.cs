namespace Engine.Input;

/// <summary>
/// Buttons of one kind (named buttons, keys, mouse buttons). Changes wait for the next frame's
/// commit, in the order they came, so a press and a release between two frames still make a
/// down edge; edges last exactly the frame they were committed in.
/// </summary>
internal sealed class ControlSet<TKey> where TKey : notnull
{
    sealed class Control
    {
        public bool Held;
        public int DownFrame = -1;
        public int UpFrame = -1;
    }

    readonly Dictionary<TKey, Control> controls = new();
    readonly List<(TKey key, bool down, bool tap)> pending = new();
    List<TKey> releaseNext = new();
    List<TKey> releasing = new();
    int frame;

    public IEnumerable<TKey> Known => controls.Keys;

    public void Set(TKey key, bool down) => pending.Add((key, down, false));

    /// <summary>Down at the next frame, released the frame after.</summary>
    public void Tap(TKey key) => pending.Add((key, true, true));

    public void Commit(int newFrame)
    {
        frame = newFrame;
        (releasing, releaseNext) = (releaseNext, releasing);
        foreach (var k in releasing) Apply(k, false);
        releasing.Clear();
        foreach (var (key, down, tap) in pending)
        {
            Apply(key, down);
            if (tap) releaseNext.Add(key);
        }
        pending.Clear();
    }

    void Apply(TKey key, bool down)
    {
        if (!controls.TryGetValue(key, out var c)) controls[key] = c = new Control();
        if (c.Held == down) return;
        c.Held = down;
        if (down) c.DownFrame = frame;
        else c.UpFrame = frame;
    }

    public bool Contains(TKey key) => controls.ContainsKey(key);

    public bool Held(TKey key) => controls.TryGetValue(key, out var c) && c.Held;

    public bool Down(TKey key) => controls.TryGetValue(key, out var c) && c.DownFrame == frame;

    public bool Up(TKey key) => controls.TryGetValue(key, out var c) && c.UpFrame == frame;

    public bool AnyHeld()
    {
        foreach (var c in controls.Values)
            if (c.Held) return true;
        return false;
    }

    public bool AnyDown()
    {
        foreach (var c in controls.Values)
            if (c.DownFrame == frame) return true;
        return false;
    }
}
