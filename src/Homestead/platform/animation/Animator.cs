namespace Homestead.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its entity: its own parameter values, one playback per layer,
/// the layers' poses blended onto the bones, and the clips' events and state exits delivered to the entity's
/// components. Parameters can be read and written from construction on, before the entity joins the game.
/// </summary>
public sealed partial class Animator : AnimationPlayer
{
    private readonly int[] _integers;
    private readonly float[] _floats;
    private readonly AnimatorLayerPlayback[] _layers;

    /// <exception cref="InvalidOperationException">The controller has a transition that would fire every frame.</exception>
    public Animator(AnimatorController controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        controller.Validate();
        Controller = controller;

        var parameters = controller.Parameters;
        _integers = new int[parameters.Count];
        _floats = new float[parameters.Count];
        for (var i = 0; i < parameters.Count; i++)
        {
            _integers[i] = parameters[i].IntegerDefault;
            _floats[i] = parameters[i].FloatDefault;
        }

        _layers = new AnimatorLayerPlayback[controller.Layers.Count];
        for (var i = 0; i < _layers.Length; i++) _layers[i] = new AnimatorLayerPlayback(controller.Layers[i]);
    }

    /// <summary>
    /// Back to how it was made: every parameter at its default and every layer at the start of its entry state, with
    /// nothing fading (an object reused for a new life).
    /// </summary>
    public void Restart()
    {
        var parameters = Controller.Parameters;
        for (var i = 0; i < parameters.Count; i++)
        {
            _integers[i] = parameters[i].IntegerDefault;
            _floats[i] = parameters[i].FloatDefault;
        }

        foreach (var layer in _layers) layer.Restart();
    }

    /// <summary>The shared controller this animator plays.</summary>
    public AnimatorController Controller { get; }

    /// <summary>How many layers the controller had when this animator was made.</summary>
    public int LayerCount => _layers.Length;

    /// <exception cref="ArgumentException">The controller has no bool parameter of that name.</exception>
    public bool GetBool(string name) => _integers[Controller.IndexOf(name, AnimatorParameterKind.Bool)] != 0;

    /// <exception cref="ArgumentException">The controller has no bool parameter of that name.</exception>
    public void SetBool(string name, bool value) => _integers[Controller.IndexOf(name, AnimatorParameterKind.Bool)] = value ? 1 : 0;

    /// <exception cref="ArgumentException">The controller has no integer parameter of that name.</exception>
    public int GetInteger(string name) => _integers[Controller.IndexOf(name, AnimatorParameterKind.Integer)];

    /// <exception cref="ArgumentException">The controller has no integer parameter of that name.</exception>
    public void SetInteger(string name, int value) => _integers[Controller.IndexOf(name, AnimatorParameterKind.Integer)] = value;

    /// <exception cref="ArgumentException">The controller has no float parameter of that name.</exception>
    public float GetFloat(string name) => _floats[Controller.IndexOf(name, AnimatorParameterKind.Float)];

    /// <exception cref="ArgumentException">The controller has no float parameter of that name, or the value is not a number.</exception>
    public void SetFloat(string name, float value)
    {
        var index = Controller.IndexOf(name, AnimatorParameterKind.Float);
        if (float.IsNaN(value)) throw new ArgumentException($"Parameter '{name}' of '{Controller.Name}' cannot be set to NaN.", nameof(value));
        _floats[index] = value;
    }

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken.</summary>
    /// <exception cref="ArgumentException">The controller has no trigger of that name.</exception>
    public void SetTrigger(string name) => _integers[Controller.IndexOf(name, AnimatorParameterKind.Trigger)] = 1;

    /// <exception cref="ArgumentException">The controller has no trigger of that name.</exception>
    public void ResetTrigger(string name) => _integers[Controller.IndexOf(name, AnimatorParameterKind.Trigger)] = 0;

    /// <exception cref="ArgumentOutOfRangeException">There is no such layer.</exception>
    public float GetLayerWeight(int layer) => Layer(layer).Weight;

    /// <summary>How strongly a layer's pose lies over the layers beneath it: 0 not at all, 1 fully.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no such layer, or the weight lies outside 0..1.</exception>
    public void SetLayerWeight(int layer, float weight) => Layer(layer).Weight = AnimatorController.CheckedWeight(weight);

    private AnimatorLayerPlayback Layer(int layer)
    {
        if (layer >= 0 && layer < _layers.Length) return _layers[layer];
        throw new ArgumentOutOfRangeException(nameof(layer), layer, $"Animator controller '{Controller.Name}' has {_layers.Length} layer(s).");
    }
}
