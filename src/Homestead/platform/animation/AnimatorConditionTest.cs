namespace Homestead.Platform.Animation;

/// <summary>What a transition condition asks of its parameter.</summary>
internal enum AnimatorConditionTest
{
    IsTrue,
    IsFalse,
    Equals,
    Greater,
    Less,
}
