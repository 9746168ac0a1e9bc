/*
 * Runs the same coroutine over lightObjs at start, without spacing, and at each tap, with the
 * flipped state. A tap also changes the global darkness by one step, at once rather than lamp by
 * lamp.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ribbonbell.Game;

/// <summary>A string of lights that a tap switches one after another.</summary>
public sealed class OpenLightOrder : MyCollButton
{
    public bool isLighting = true;

    /// <summary>Seconds from one light to the next.</summary>
    public float spacing = 0.2f;

    public Node[] lightObjs = [];

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "A row of lamps always switches to its end, even when the room is left meanwhile, so that none is left half-lit.")]
    protected override void OnStarted()
    {
        base.OnStarted();
        CoroutineUtils.StartCoroutine_z(this, OpenCloseLight(isLighting, 0));
        OnTap(Switch);
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification =
        "A row of lamps always switches to its end, even when the room is left meanwhile, so that none is left half-lit.")]
    void Switch()
    {
        SoundType.clickLight.Play();
        isLighting = !isLighting;
        CoroutineUtils.StartCoroutine_z(this, OpenCloseLight(isLighting, spacing));
        MyGlobalLight.Instance.ChangeLight(addDark: !isLighting, 1);
    }

    IEnumerable<Wait> OpenCloseLight(bool isOpen, float seconds)
    {
        // Refuses taps until the last lamp has had its wait too, so a second run can't start
        // midway and leave the row mixed; five lamps at 0.2 seconds block taps for about one
        // second.
        canClick = false;
        foreach (var light in lightObjs)
        {
            light.Active = isOpen;
            yield return Wait.Seconds(seconds);
        }
        canClick = true;
    }
}
