using Homestead.Platform.Core;

namespace Homestead.State;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class DDOLscript : Component
{
    protected override void OnCreate() => Entity.SurvivesLoads = true;
}
