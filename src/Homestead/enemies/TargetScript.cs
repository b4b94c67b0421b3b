using Homestead.Platform;

namespace Homestead.Enemies;

/// <summary>A zombie's health and life cycle.</summary>
public partial class TargetScript : Component
{
}
