namespace Homestead.Platform.Animation;

/// <summary>One test of a transition on a parameter, resolved to the parameter's slot when the transition was authored.</summary>
internal readonly record struct AnimatorCondition(int Parameter, bool ReadsFloat, bool IsTrigger, AnimatorConditionTest Test, float Threshold)
{
    public bool Holds(int[] integers, float[] floats)
    {
        float value = ReadsFloat ? floats[Parameter] : integers[Parameter];
        return Test switch
        {
            AnimatorConditionTest.IsTrue => value != 0f,
            AnimatorConditionTest.IsFalse => value == 0f,
            AnimatorConditionTest.Equals => value == Threshold,
            AnimatorConditionTest.Greater => value > Threshold,
            _ => value < Threshold,
        };
    }
}
