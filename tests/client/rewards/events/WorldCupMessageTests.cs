namespace Zuvor.Client.Tests;

public sealed class WorldCupMessageTests
{
    // Only an accepted bet (1) names its team and chips; nothing comes of either answer.
    [Theory]
    [InlineData(PacketId.SC_RESPONSE_USER_BET_WORLD_CUP, "00")]
    [InlineData(PacketId.SC_RESPONSE_USER_BET_WORLD_CUP, "02")]
    [InlineData(PacketId.SC_RESPONSE_USER_BET_WORLD_CUP, "01 u32:3 u32:5000")]
    [InlineData(PacketId.SC_WORLD_CUP_REWARD, "u32:5000")]
    public void The_world_cups_answers_are_read_whole(PacketId id, string fields)
    {
        using var wire = new Wire();
        wire.Receive(id, fields);
        Assert.DoesNotContain(wire.Logged, entry => entry.Text.Contains($"{id}", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(PacketId.SC_RESPONSE_USER_BET_WORLD_CUP, "00 u32:3 u32:5000")]
    [InlineData(PacketId.SC_RESPONSE_USER_BET_WORLD_CUP, "01 u32:3 u32:5000 00")]
    [InlineData(PacketId.SC_WORLD_CUP_REWARD, "u32:5000 00")]
    public void A_world_cup_answer_with_bytes_left_over_is_dropped(PacketId id, string fields)
    {
        using var wire = new Wire();
        wire.ExpectError("Dropped the message");
        wire.Receive(id, fields);
        Assert.Contains(wire.Logged, entry => entry.Text.StartsWith($"Dropped the message {id}:", StringComparison.Ordinal));
    }
}
