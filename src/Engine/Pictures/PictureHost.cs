namespace Ribbonbell.Engine;

/// <summary>What a host that draws tells the rules of its pictures. A host that does not draw provides none.</summary>
public interface IPictureHost
{
    /// <summary>Every picture of the tree is ready as pixels, and none is on its way.</summary>
    bool Ready { get; }
}
