/*
 * Reports, through the Assert.Fail message, how many buy-button triangles have a first vertex with
 * red below 0.5 and a lowest Z under 0.14, with the first twenty listed.
 */
namespace Homestead.Tests.Base;
public sealed class TmpMeshTests
{
    [Fact]
    public void Dump()
    {
        var m = Homestead.Content.Base.BuyButtonModel.Mesh;
        var lines = new List<string>();
        for (var t = 0; t < m.Indices.Length; t += 3)
        {
            var a = m.Positions[m.Indices[t]]; var b = m.Positions[m.Indices[t + 1]]; var c = m.Positions[m.Indices[t + 2]];
            var col = m.Colors[m.Indices[t]];
            if (col.R < 0.5f && MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) < 0.14f) lines.Add($"{a} {b} {c} {col}");
        }
        Assert.Fail(lines.Count + "\n" + string.Join("\n", lines.Take(20)));
    }
}
