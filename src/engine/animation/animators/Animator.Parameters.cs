/*
 * Keeps the parameters and triggers that callers set, and picks transitions by them. OnAnimate
 * asks TakeTransition before time moves on, and Advance asks again when a state reaches its end.
 * Parameters keep their values, even when the Animation is replaced, while triggers are used up.
 */
namespace Zuvor.Engine;

public sealed partial class Animator
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];

    /// <summary>Stays set until a transition uses it. One that no transition names plays the state of its name.</summary>
    public void SetTrigger(string name)
    {
        if (Animation?.Tests(name, asTrigger: true) == true)
            triggers.Add(name);
        else
            Play(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetFloat(string name, float value)
    {
        // A name that was accepted once stays accepted, without another search through the
        // transitions.
        if (parameters.ContainsKey(name) || Animation?.Tests(name, asTrigger: false) == true)
            parameters[name] = value;
        else
            Complain("parameter", name);
    }

    public void SetInteger(string name, int value) => SetFloat(name, value);

    /// <summary>0 until it is set.</summary>
    public float GetParameter(string name) => parameters.GetValueOrDefault(name);

    private bool TakeTransition(bool atEnd)
    {
        // The first open transition in the file's order wins.
        foreach (var transition in Animation!.Transitions)
        {
            if ((transition.WaitsForEnd && !atEnd) || !IsOpen(transition))
                continue;
            // Used up before the state is entered, so that one trigger opens one transition.
            foreach (var condition in transition.Conditions)
                triggers.Remove(condition.Name);
            // Never null: AnimationReader has checked the name.
            Enter(Animation.FindState(transition.To)!);
            return true;
        }

        return false;
    }

    private bool IsOpen(Transition transition)
    {
        // Lets a transition from any state restart the present one, but only if a trigger was
        // among its conditions.
        bool isTriggered = false;
        foreach (var condition in transition.Conditions)
        {
            if (!(condition.IsTrigger ? triggers.Contains(condition.Name) : condition.HoldsFor(GetParameter(condition.Name))))
                return false;
            isTriggered |= condition.IsTrigger;
        }

        // A parameter goes on holding, and would restart its state in every frame.
        return transition.From is [] ? isTriggered || transition.To != State : Array.IndexOf(transition.From, State) >= 0;
    }
}
