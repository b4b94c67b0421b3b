/*
 * Chooses where UiText places its block of lines vertically.
 */
namespace Homestead.Platform;

public enum VerticalAlignment { Top, Middle, Bottom }
