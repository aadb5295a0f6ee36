/*
 * Names two filter settings; Point is zero, so unset fields hold it.
 */
namespace Quorvane.Engine.UI;

public enum FilterMode { Point = 0, Bilinear = 1 }
