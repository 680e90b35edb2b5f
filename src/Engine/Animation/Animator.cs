namespace Quorvane.Engine;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object on scaled time: plays the current state's clip
/// (sprite frames, transform keys, events), and once a frame takes the first transition that may be taken
/// (any-state ones first). Setting a parameter the controller lacks is ignored with a warning; test with
/// <see cref="HasParameter"/> first.
/// </summary>
public sealed class Animator : Component
{
    // A copy of the object starts afresh in the default state with the default values.
    [NonSerialized]
    private readonly Dictionary<string, float> values = new(StringComparer.Ordinal);
    private AnimatorController? controller;
    [NonSerialized]
    private ClipPlayhead? playhead;
    [NonSerialized]
    private AnimatorState? state;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            values.Clear();
            // Room for every parameter up front, so setting one the first time during play allocates nothing.
            values.EnsureCapacity(value?.Parameters.Count ?? 0);
            state = null;
            playhead?.Clear();
            if (value is not null && IsActiveAndEnabled)
                EnterDefaultState();
        }
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    public IReadOnlyList<AnimatorParameter> Parameters => controller?.Parameters ?? [];

    public AnimationClip[] Clips => controller?.Clips ?? [];

    public bool HasParameter(string name) => controller?.GetParameter(name) is not null;

    public bool HasParameter(string name, AnimatorParameterType type) => controller?.GetParameter(name)?.Type == type;

    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1f);

    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0f);

    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);

    public float GetFloat(string name) => Get(name);

    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);

    public int GetInteger(string name) => (int)Get(name);

    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name) != 0;

    /// <summary>Jumps to a state by its name (or by its clip's name), at a share of its clip.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var target = controller?.GetState(stateName) ?? controller?.States.FirstOrDefault(s => s.Clip.Name == stateName);
        if (target is null)
        {
            Log.Warning($"Animator: no state \"{stateName}\" on {Name}");
            return;
        }
        Enter(target, (double)normalizedTime * target.Clip.Length);
    }

    public AnimatorStateInfo GetCurrentStateInfo() => state is null || playhead is null
        ? new AnimatorStateInfo("", 0f, 0f, 0f)
        : new AnimatorStateInfo(state.Name, playhead.NormalizedTime, state.Clip.Length, CurrentSpeed(state));

    protected override void Awake()
    {
        playhead = new ClipPlayhead(SceneObject);
        values.EnsureCapacity(controller?.Parameters.Count ?? 0);
    }

    protected override void OnEnable()
    {
        if (state is null && controller is not null)
            EnterDefaultState();
    }

    protected override void Update()
    {
        if (controller is null || state is null || playhead is null)
            return;
        TakeTransition(controller);
        playhead.Advance(Time.DeltaTimeAsDouble * CurrentSpeed(state));
    }

    private float CurrentSpeed(AnimatorState current) =>
        Speed * current.Speed * (current.SpeedParameter is { } parameter ? GetFloat(parameter) : 1f);

    // Any-state transitions are tried first; one transition a frame at most.
    private void TakeTransition(AnimatorController running)
    {
        if (!TryTake(running, fromAnyState: true))
            TryTake(running, fromAnyState: false);
    }

    private bool TryTake(AnimatorController running, bool fromAnyState)
    {
        var transitions = running.Transitions;
        for (var i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            var matches = fromAnyState ? transition.From is null : transition.From == state!.Name;
            if (!matches || !CanTake(transition) || running.GetState(transition.To) is not { } next)
                continue;
            for (var c = 0; c < transition.Conditions.Count; c++)
            {
                var parameter = transition.Conditions[c].Parameter;
                if (running.GetParameter(parameter)?.Type == AnimatorParameterType.Trigger)
                    values[parameter] = 0f;
            }
            Enter(next, 0f);
            return true;
        }
        return false;
    }

    // A transition with neither conditions nor an exit time is taken when the clip ends.
    private bool CanTake(AnimatorTransition transition)
    {
        var exitTime = transition.ExitTime ?? (transition.Conditions.Count == 0 ? 1f : null);
        if (exitTime is { } exit && playhead!.NormalizedTime < exit)
            return false;
        for (var i = 0; i < transition.Conditions.Count; i++)
        {
            var condition = transition.Conditions[i];
            if (!condition.Holds(Get(condition.Parameter)))
                return false;
        }
        return true;
    }

    private void EnterDefaultState()
    {
        if (controller?.DefaultState is { } name && controller.GetState(name) is { } first)
            Enter(first, 0f);
    }

    private void Enter(AnimatorState next, double time)
    {
        playhead ??= new ClipPlayhead(SceneObject);
        state = next;
        playhead.Start(next.Clip, time);
        playhead.Show(next.Clip);
    }

    private float Get(string name)
    {
        if (values.TryGetValue(name, out var value))
            return value;
        return controller?.GetParameter(name)?.DefaultValue ?? 0f;
    }

    private void Set(string name, AnimatorParameterType type, float value)
    {
        if (controller?.GetParameter(name) is not { } parameter)
        {
            Log.Warning($"Animator: parameter \"{name}\" does not exist on {Name}");
            return;
        }
        if (parameter.Type != type)
        {
            Log.Warning($"Animator: parameter \"{name}\" on {Name} is a {parameter.Type}, not a {type}");
            return;
        }
        values[name] = value;
    }
}
