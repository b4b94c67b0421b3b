using Homestead.Platform;

namespace Homestead.State;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class DDOLscript : Component
{
    protected internal override void OnCreate() => Entity.SurvivesLoads = true;
}
