namespace bvx.zuvor;

/// <summary>One way to sign in, on the chooser: its face, and the anchor of its bonus label.</summary>
public sealed class SignInButton : Component
{
    private const float BonusOffset = -266.2f;

    [Bind] private Node bonusAnchor = null!;
    [Bind] private Node unusableVeil = null!;
    [Bind] private Node? m_recommendIcon = null;

    /// <summary>Its name in the configuration.</summary>
    public string KeyId { get; set; } = "";

    public void Show(ButtonLoginData entry)
    {
        unusableVeil.Active = !entry.value;
        if (string.IsNullOrEmpty(entry.bonus) || bonusAnchor.Children.Count > 0)
            return;
        m_recommendIcon?.Active = false;
        var label = Prefab.Make<CreateAccountBonus>(ZuvorResources.OBJECT_CREATE_ACCOUNT_BONUS, bonusAnchor);
        label.Node.X = BonusOffset;
        label.message = entry.bonus;
    }
}
