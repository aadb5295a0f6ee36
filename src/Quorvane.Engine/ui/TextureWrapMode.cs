/*
 * Wrap settings for a Texture2D, which starts out with Clamp.
 */
namespace Quorvane.Engine.UI;

public enum TextureWrapMode { Repeat = 0, Clamp = 1 }
