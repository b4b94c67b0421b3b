using Homestead.Platform.Core;
using Homestead.State;

namespace Homestead.Allies;

/// <summary>A place in the day's scene where one hired teammate appears, if the base deployed him; the marker then removes itself.</summary>
public sealed class TeammateSpawn : Component
{
    /// <summary>The templates of teammates 1, 2 and 3 (scene).</summary>
    public Template[] _Teammates = [];

    /// <summary>Which teammate this marker stands for, 1 to 3 (scene).</summary>
    public int _TeammateToSpawnIndex = 1;

    protected override void OnCreate()
    {
        if (_TeammateToSpawnIndex == 1 && initscript.Teammate1Deployed == 1) SpawnTeammate(0);
        if (_TeammateToSpawnIndex == 2 && initscript.Teammate2Deployed == 1) SpawnTeammate(1);
        if (_TeammateToSpawnIndex == 3 && initscript.Teammate3Deployed == 1) SpawnTeammate(2);
        Game.Destroy(Entity);
    }

    private void SpawnTeammate(int template)
    {
        if (template >= _Teammates.Length)
        {
            throw new InvalidOperationException($"'{Entity.Name}' stands for teammate {template + 1} but has only {_Teammates.Length} teammate templates.");
        }

        Game.Spawn(_Teammates[template], Transform.Position, Transform.Rotation);
    }
}
