/*
 * Gives the three choices for lining content up horizontally.
 */
namespace Homestead.Platform;

public enum HorizontalAlignment { Left, Center, Right }
