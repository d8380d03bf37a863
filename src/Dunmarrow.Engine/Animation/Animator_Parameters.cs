namespace Dunmarrow.Engine.Animation;

public sealed partial class Animator
{
    // Bools, triggers and ints live in _ints (0/1 for flags), floats in _floats, by parameter index.
    private int[]? _ints;
    private float[]? _floats;
    // Grows whenever a parameter takes another value.
    private long _parameterVersion;

    /// <summary>Sets a bool; on a trigger it sets or clears the trigger.</summary>
    public void SetBool(string name, bool value) => SetInt(Flag(name), value ? 1 : 0);

    /// <summary>The value of a bool parameter (or whether a trigger is set).</summary>
    public bool GetBool(string name) => _ints![Flag(name)] != 0;

    /// <summary>Sets a trigger until a transition uses it (or a bool, which then stays true).</summary>
    public void SetTrigger(string name) => SetInt(Flag(name), 1);

    /// <summary>Clears a trigger that no transition took.</summary>
    public void ResetTrigger(string name) => SetInt(Flag(name), 0);

    /// <summary>Sets an int parameter; a missing or mistyped name is an error.</summary>
    public void SetInteger(string name, int value) => SetInt(Index(name, AnimatorParameterType.Int), value);

    /// <summary>The value of an int parameter.</summary>
    public int GetInteger(string name) => _ints![Index(name, AnimatorParameterType.Int)];

    /// <summary>Sets a float parameter; a missing or mistyped name is an error.</summary>
    public void SetFloat(string name, float value)
    {
        var i = Index(name, AnimatorParameterType.Float);
        var old = _floats![i];
        _floats[i] = value;
        // Values that compare equal pass the same tests (NaN never does, so it always counts).
        if (!(old == value))
        {
            _parameterVersion++;
        }
    }

    /// <summary>The value of a float parameter.</summary>
    public float GetFloat(string name) => _floats![Index(name, AnimatorParameterType.Float)];

    /// <summary>True when the controller declares a parameter of that name.</summary>
    public bool HasParameter(string name) => _controller?.FindParameter(name) != null;

    private void SetInt(int index, int value)
    {
        if (_ints![index] != value)
        {
            _ints[index] = value;
            _parameterVersion++;
        }
    }

    private int Flag(string name)
    {
        var p = RequireController().RequireParameter(name);
        if (p.Type is not (AnimatorParameterType.Bool or AnimatorParameterType.Trigger))
        {
            throw new InvalidOperationException($"Parameter '{name}' of '{GameObject.Path}' is a {p.Type}, not a bool or trigger.");
        }
        return p.Index;
    }

    private int Index(string name, AnimatorParameterType type)
    {
        var p = RequireController().RequireParameter(name);
        if (p.Type != type)
        {
            throw new InvalidOperationException($"Parameter '{name}' of '{GameObject.Path}' is a {p.Type}, not a {type}.");
        }
        return p.Index;
    }

    private void ResetParameters()
    {
        _parameterVersion++;
        var ps = _controller?.Parameters;
        var n = ps?.Count ?? 0;
        if (_ints == null || _ints.Length != n)
        {
            _ints = new int[n];
            _floats = new float[n];
        }
        for (var i = 0; i < n; i++)
        {
            var p = ps![i];
            _ints[i] = p.Type == AnimatorParameterType.Float ? 0 : (int)p.DefaultValue;
            _floats![i] = p.Type == AnimatorParameterType.Float ? p.DefaultValue : 0f;
        }
    }

    private bool Holds(AnimatorCondition c)
    {
        var i = c.ParameterIndex;
        double v = c.IsFloat ? _floats![i] : _ints![i];
        return c.Mode switch
        {
            ConditionMode.If => v != 0,
            ConditionMode.IfNot => v == 0,
            ConditionMode.Equals => v == c.Threshold,
            ConditionMode.NotEqual => v != c.Threshold,
            ConditionMode.Greater => v > c.Threshold,
            ConditionMode.Less => v < c.Threshold,
            _ => false,
        };
    }
}
