/*
 * Holds the animator's named parameters, which its layers share. Whatever its kind, a value is
 * stored as a float, and the typed getters and setters convert on the way. They all go through
 * Find, which checks name and kind. Transitions read bools through GetBool and use up triggers
 * through TakeTrigger, so a trigger taken by one layer is gone for the next.
 */
namespace Kavrin.Platform;

// A parameter must be declared before it is used; any other name, or the wrong kind, is logged as an error.
public sealed partial class Animator
{
    private readonly Dictionary<string, Parameter> _parameters = [];

    private enum Kind { Bool, Int, Float, Trigger }

    public Animator Bool(params ReadOnlySpan<string> names) => Declare(Kind.Bool, names);

    public Animator Int(params ReadOnlySpan<string> names) => Declare(Kind.Int, names);

    public Animator Trigger(params ReadOnlySpan<string> names) => Declare(Kind.Trigger, names);

    /// <summary>
    /// Declaring a name again replaces the parameter, along with its kind and current value.
    /// </summary>
    public Animator Float(string name, float initial = 0)
    {
        _parameters[name] = new Parameter(Kind.Float) { Value = initial };
        return this;
    }

    public bool GetBool(string name) => Find(name, Kind.Bool).Value != 0;

    public void SetBool(string name, bool value) => Find(name, Kind.Bool).Value = value ? 1 : 0;

    public int GetInt(string name) => (int)Find(name, Kind.Int).Value;

    /// <summary>
    /// Kept as a float, so whole numbers are exact only up to 16777216; 16777217 would read back as
    /// 16777216.
    /// </summary>
    public void SetInt(string name, int value) => Find(name, Kind.Int).Value = value;

    public float GetFloat(string name) => Find(name, Kind.Float).Value;

    public void SetFloat(string name, float value) => Find(name, Kind.Float).Value = value;

    /// <summary>A trigger stays set until a transition uses it or the animator is hidden. One set while hidden is ignored.</summary>
    public void SetTrigger(string name) => Find(name, Kind.Trigger).Value = IsRunning || !IsCreated ? 1 : 0;

    /// <summary>
    /// Reading clears the trigger, so call it only once nothing else can stop the transition.
    /// </summary>
    internal bool TakeTrigger(string name)
    {
        var trigger = Find(name, Kind.Trigger);
        bool wasSet = trigger.Value != 0;
        trigger.Value = 0;
        return wasSet;
    }

    private void DropTriggers()
    {
        foreach (var parameter in _parameters.Values)
        {
            if (parameter.Kind == Kind.Trigger)
                parameter.Value = 0;
        }
    }

    private Animator Declare(Kind kind, ReadOnlySpan<string> names)
    {
        foreach (string name in names)
            _parameters[name] = new Parameter(kind);
        return this;
    }

    private Parameter Find(string name, Kind kind)
    {
        if (_parameters.TryGetValue(name, out var parameter) && parameter.Kind == kind)
            return parameter;

        Log.Error($"{this} has no {kind} parameter \"{name}\".");
        // A throwaway parameter lets the caller carry on: reads give 0 or false, and writes are
        // lost.
        return new Parameter(kind);
    }

    private sealed class Parameter(Kind kind)
    {
        public Kind Kind => kind;

        /// <summary>
        /// Bools and triggers are 0 or 1, and the getters treat other values than 0 as set.
        /// </summary>
        public float Value { get; set; }
    }
}
