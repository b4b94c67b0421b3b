using Homestead.Platform;

namespace Homestead.Player;

/// <summary>The HUD's ammunition and health texts.</summary>
public partial class UInapisy : Component
{
}
