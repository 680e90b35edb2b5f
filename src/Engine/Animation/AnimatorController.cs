namespace Quorvane.Engine;

/// <summary>
/// The states, parameters and transitions an <see cref="Animator"/> runs. The first state added is
/// where it starts unless <see cref="DefaultState"/> names another. One controller may serve many animators.
/// </summary>
public sealed class AnimatorController(string name)
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);
    private readonly List<AnimatorParameter> parameters = new();
    private readonly List<AnimatorTransition> transitions = new();

    public string Name { get; } = name;

    public string? DefaultState { get; set; }

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public IEnumerable<AnimatorState> States => states.Values;

    /// <summary>The clips of the states, each once.</summary>
    public AnimationClip[] Clips => states.Values.Select(state => state.Clip).Distinct().ToArray();

    public AnimatorController AddParameter(string parameterName, AnimatorParameterType type, float defaultValue = 0f)
    {
        parameters.RemoveAll(p => p.Name == parameterName);
        parameters.Add(new AnimatorParameter(parameterName, type, defaultValue));
        return this;
    }

    public AnimatorState AddState(string stateName, AnimationClip clip, float speed = 1f)
    {
        var state = new AnimatorState(stateName, clip) { Speed = speed };
        states[stateName] = state;
        DefaultState ??= stateName;
        return state;
    }

    /// <summary>A transition from a state, or from any state with a null <paramref name="from"/>.</summary>
    public AnimatorTransition AddTransition(string? from, string to, params AnimatorCondition[] conditions) =>
        AddTransition(new AnimatorTransition(from, to, conditions));

    public AnimatorTransition AddTransition(AnimatorTransition transition)
    {
        transitions.Add(transition);
        return transition;
    }

    public AnimatorState? GetState(string stateName) => states.GetValueOrDefault(stateName);

    public AnimatorParameter? GetParameter(string parameterName)
    {
        foreach (var parameter in parameters)
            if (parameter.Name == parameterName)
                return parameter;
        return null;
    }
}
