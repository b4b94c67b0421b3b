using Homestead.Base;
using Homestead.Platform.Core;

namespace Homestead.Content.Base;

/// <summary>The base's controllers, all on one object, for the menu builders to bind their buttons to and fill in.</summary>
internal sealed record BaseControllers(Entity Object, BuildManager Build, BuildMenuTeammateManager Teammates, BuildTeammatesBuying Buying, BuildScenePlInfoManager Profile);
