namespace Ribbonbell.Engine;

/// <summary>
/// Names the pictures of things that its node will make later, such as what grows in a bed or comes out of a basket, so that they
/// are ready before they are first seen.
/// </summary>
public sealed class Foreseen(IReadOnlyList<Art> pictures) : Component
{
    public Foreseen() : this([]) { }

    public override IEnumerable<Art> Pictures => pictures;

    /// <summary>Every picture that the branches of some templates can show, hidden parts too.</summary>
    public static Foreseen Of(params IEnumerable<Template> templates) => new([.. templates
        .SelectMany(template => template.Make().Subtree())
        .SelectMany(node => node.Components)
        .SelectMany(component => component.Pictures)
        .Distinct()]);
}
