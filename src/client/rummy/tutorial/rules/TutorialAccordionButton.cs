/*
 * Passes each change of its state to the accordion above it with its own sibling index, from which
 * the accordion finds the body.
 */
namespace bvx.zuvor;

/// <summary>A header of a <see cref="TutorialAccordion"/>.</summary>
public sealed class TutorialAccordionButton : Toggle
{
    protected override void OnCreated()
    {
        base.OnCreated();
        ValueChanged += OnValueChanged;
    }

    private void OnValueChanged(bool state) =>
        Node.GetInParents<TutorialAccordion>()?.ToggleHandler(Node.Parent!.Children.ToList().IndexOf(Node), state);
}
