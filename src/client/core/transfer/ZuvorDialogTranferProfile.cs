namespace bvx.zuvor;

/// <summary>One account's card in the transfer choice. Each of its labels is named after the value that it shows.</summary>
public sealed class ZuvorDialogTranferProfile : Component
{
    private const int OtherAccount = 1;

    [Bind] private int accountNumber = 0;
    [Bind] private List<Label> values = [];

    protected override void OnStarted()
    {
        bool showsCurrent = accountNumber != OtherAccount;
        if (ZuvorTransferController.Accounts.FindLast(account => ZuvorTransferController.IsCurrent(account) == showsCurrent) is { } shown)
            values.ForEach(label => label.Text = shown[label.Node.Name]);
    }
}
