/*
 * Checks the built dog without stepping any animation: its bones and their physical bodies, its
 * stance on the ground at height zero and its overall size.
 */
using Homestead.Content.Models;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Models;

public sealed class DogModelTests
{
    [Fact]
    public void The_dog_has_a_body_head_tail_and_four_legs_standing_on_its_paws()
    {
        var dog = DogModel.Build();

        Assert.Equal(DogBones.All, dog.Bones.Select(b => b.Name));
        Assert.Equal(DogBones.Head, dog.Head.Name);
        // The first bone is the root, and the others hang directly from it, not in chains such as
        // upper leg to lower leg.
        Assert.All(dog.Bones.Skip(1), b => Assert.Same(dog.Bones[0], b.Parent));
        Assert.All(dog.Bones, b => Assert.True(b.Body.Size is { X: > 0f, Y: > 0f, Z: > 0f } && b.Body.Mass > 0f));
        Assert.InRange(ModelFixture.LowestPoint(dog.Root), -0.03f, 0.03f);

        var size = ModelFixture.WorldBounds(dog.Root).Size;
        Assert.InRange(size.Y, 0.7f, 1.0f);
        Assert.InRange(size.Z, 0.9f, 1.6f);
        // Two separate builds return the same mesh object, so meshes are shared between dogs and
        // changing one changes both.
        Assert.Same(dog.Head.Entity.Get<MeshRenderer>()!.Mesh, DogModel.Build().Head.Entity.Get<MeshRenderer>()!.Mesh);
    }
}
