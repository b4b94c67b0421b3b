namespace Homestead.Content.Models;

/// <summary>The dog's bone names, parents first: Body → Head, Tail and the four legs (paw included). ".L" is the dog's left.</summary>
public static class DogBones
{
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Tail = "Tail";
    public const string FrontLegLeft = "FrontLeg.L";
    public const string FrontLegRight = "FrontLeg.R";
    public const string BackLegLeft = "BackLeg.L";
    public const string BackLegRight = "BackLeg.R";

    /// <summary>Every bone name in build order (parents first).</summary>
    public static IReadOnlyList<string> All { get; } = [Body, Head, Tail, FrontLegLeft, FrontLegRight, BackLegLeft, BackLegRight];
}
