namespace Quorvane;

/// <summary>The first-stage finish line: crossing it moves the run into its second stage.</summary>
public interface IFinishLine;
