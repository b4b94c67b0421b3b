namespace Homestead.Content.Models;

/// <summary>
/// How heavily a humanoid is built, as factors on the ordinary figure: <paramref name="Girth"/> widens and deepens
/// the trunk, <paramref name="Belly"/> (metres) pushes the stomach out, <paramref name="LimbGirth"/> thickens arms
/// and legs, <paramref name="HeadSize"/> scales the head, <paramref name="Shoulders"/> is half the shoulder width
/// in metres and <paramref name="Scale"/> enlarges the whole figure.
/// </summary>
internal readonly record struct BodyBuild(float Girth, float Belly, float LimbGirth, float HeadSize, float Shoulders, float Scale)
{
    public static BodyBuild Ordinary => new(1f, 0f, 1f, 1f, 0.24f, 1f);
}
