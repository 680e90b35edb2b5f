using Quorvane.Engine;

namespace Quorvane.TestKit;

/// <summary>Writes each lifecycle notice it gets, as "name:Notice", into a shared journal.</summary>
public class Recorder : Component
{
    public List<string> Journal { get; set; } = new();

    /// <summary>Off by default, since the number of fixed steps per frame depends on the frame time.</summary>
    public bool RecordsFixedUpdate { get; set; }

    protected override void Awake() => Write(nameof(Awake));

    protected override void OnEnable() => Write(nameof(OnEnable));

    protected override void Start() => Write(nameof(Start));

    protected override void Update() => Write(nameof(Update));

    protected override void LateUpdate() => Write(nameof(LateUpdate));

    protected override void FixedUpdate()
    {
        if (RecordsFixedUpdate)
            Write(nameof(FixedUpdate));
    }

    protected override void OnDisable() => Write(nameof(OnDisable));

    protected override void OnDestroy() => Write(nameof(OnDestroy));

    protected override void OnApplicationPause(bool paused) => Write($"{nameof(OnApplicationPause)}({paused})");

    protected override void OnApplicationQuit() => Write(nameof(OnApplicationQuit));

    private void Write(string notice) => Journal.Add($"{Name}:{notice}");
}
