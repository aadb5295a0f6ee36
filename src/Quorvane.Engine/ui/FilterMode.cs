namespace Quorvane.Engine;

public enum FilterMode { Point = 0, Bilinear = 1 }
