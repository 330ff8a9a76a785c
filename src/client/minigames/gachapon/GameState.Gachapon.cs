namespace bvx.zuvor;

// Plays of the gachapon and claims of its mileage. The server draws every prize.
public partial class GameState
{
    /// <summary>A play that nobody answers lets the input go after this long.</summary>
    public const double PlayPatience = 10;

    private int playsAwaited;

    public void SendRequestOpenGachapon(ZuvorGachaponMachineObject machine, int openGachaponAmount, bool isNeedExchangeTicket, bool isRequestFreeOpen)
    {
        showLoading();
        playsAwaited++;
        StartTask(ReleaseAnUnansweredPlay(playsAwaited));
        _Packet.SendRequestOpenGachapon(machine.MachineID, openGachaponAmount, isNeedExchangeTicket, isRequestFreeOpen);
    }

    public void RecvResponseOpenGachapon(long remainChip, int remainGold, int remainTicket, List<int> gachaponIDs)
    {
        playsAwaited++;
        hideLoading();
        (zuvorUser.serverChip, zuvorUser.serverGold, zuvorUser.serverTicket) = (remainChip, remainGold, remainTicket);
        ZuvorGachaponResultSummon.CreateGachaponResultSummon(gachaponIDs);
        AttributionController.Instance.AFPlayGachapon(gachaponIDs.Count);
    }

    /// <summary>Marks the box claimed at once; the reward comes by the server's own messages.</summary>
    public void SendRequestOpenMileageBox(ZuvorGachaponMachineObject machineObject, int boxID)
    {
        machineObject.MachineMileage?.SetMileageOpened(boxID);
        ZuvorGachaponScene.Instance?.SetMileage();
        _Packet.SendRequestOpenMileageBox(machineObject.MachineID, boxID);
    }

    // A refusal comes as an alert, which frees the input itself; silence frees it after a while.
    private IEnumerator ReleaseAnUnansweredPlay(int play)
    {
        yield return Wait.Seconds(PlayPatience);
        if (playsAwaited == play)
            hideLoading();
    }
}
