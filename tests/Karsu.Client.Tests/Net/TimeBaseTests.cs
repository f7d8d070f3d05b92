/*
 * Checks the client's clocks against a manual Clock whose tick count and wall time can be moved
 * apart. MyDateTime.Init pairs the two at one moment, and MyDateTime.Now then adds the ticks
 * passed since to the wall time of that moment, so Init has to run again after a test sets a new
 * starting point. TimeManager subtracts the server offset, and TCPPing halves the ticks between a
 * recorded send and its reply.
 */
using Karsu.Client.Net;

namespace Karsu.Client.Tests.Net;

[Collection(StaticRootsCollection.Name)]
public sealed class TimeBaseTests : NetStateTest
{
    private static readonly DateTime Start = new(2026, 12, 31, 6, 0, 0);

    public TimeBaseTests()
    {
        Clock.LocalNow = Start;
        Clock.TickCount = 1_000;
        MyDateTime.Init();
    }

    [Fact]
    public void Now_follows_boot_ticks_not_the_wall_clock()
    {
        Clock.Advance(1_500);
        Clock.LocalNow = Start.AddHours(-3); // the user sets the device clock back

        Assert.Equal(Start.AddMilliseconds(1_500), MyDateTime.Now());
    }

    [Fact]
    public void Now_stays_right_across_the_tick_count_wrap()
    {
        Clock.TickCount = int.MaxValue - 100;
        MyDateTime.Init();
        // 100 ms reach int.MaxValue, one more wraps to int.MinValue, and 99 follow: 200 in all.
        // The sum comes out right only with a subtraction that wraps at 32 bits.
        Clock.TickCount = int.MinValue + 99; // 200 ms later, past the 24.9-day wrap

        Assert.Equal(Start.AddMilliseconds(200), MyDateTime.Now());
    }

    [Fact]
    public void Corrected_time_and_time_stamp_subtract_the_server_offset()
    {
        // The offset is in units of 100 ns while both results are in milliseconds, hence 20,000 /
        // 10,000 = 2.
        TimeManager.LocalTimeSubServerTime = 20_000; // 2 ms ahead of the server

        Assert.Equal(Start.Ticks / 10_000 - 2, TimeManager.GetCorrectLocalTime());
        // 2026-12-31 06:00 is 9861 days and 6 hours after 2000-01-01.
        Assert.Equal((9861L * 86_400 + 6 * 3_600) * 1_000 - 2, TimeManager.GetTimeStamp());
    }

    [Theory]
    [InlineData(107)]
    [InlineData(112)]
    [InlineData(23)]
    public void Ping_is_half_the_round_trip(int id)
    {
        TCPPing.RecordSendCmd(id);
        Clock.Advance(100);
        TCPPing.RecordRecCmd(id);

        Assert.Equal(50, TCPPing.GetPingTicks());
    }

    [Fact]
    public void Odd_round_trip_is_truncated()
    {
        TCPPing.RecordSendCmd(23);
        Clock.Advance(101);
        TCPPing.RecordRecCmd(23);
        Assert.Equal(50, TCPPing.GetPingTicks());
    }

    [Fact]
    public void Reply_without_a_matching_send_is_ignored()
    {
        TCPPing.RecordSendCmd(23);
        Clock.Advance(100);
        TCPPing.RecordRecCmd(112); // nothing sent on 112
        Assert.Equal(0, TCPPing.GetPingTicks());

        TCPPing.RecordRecCmd(23);
        Clock.Advance(4_000);
        // Had the first reply not closed the send, this one would give (100 + 4,000) / 2 = 2,050.
        TCPPing.RecordRecCmd(23); // a second reply to the same send
        Assert.Equal(50, TCPPing.GetPingTicks());
    }

    [Fact]
    public void Other_ids_are_not_timed()
    {
        TCPPing.RecordSendCmd(613);
        Clock.Advance(100);
        TCPPing.RecordRecCmd(613);
        Assert.Equal(0, TCPPing.GetPingTicks());
        Assert.Equal(0, TCPPing.HeartCmdStartTicks);
    }

    [Fact]
    public void Device_clock_change_moves_the_packet_time_field_but_not_the_ping()
    {
        var pool = new TCPOutPacketPool(1);
        TCPPing.RecordSendCmd(23);
        Clock.LocalNow = ManualDeviceClock.AtPacketSeconds(1_000);
        // Moves the ticks alone, so the wall time stays at the 1,000 seconds just set.
        Clock.TickCount += 100;
        TCPPing.RecordRecCmd(23);

        Assert.Equal(50, TCPPing.GetPingTicks());
        byte[] packet = TCPOutPacket.MakeTCPOutPacket(pool, "", 23).GetPacketBytes()!;
        // The time field starts at index 7, after the length (4), the id (2) and the check byte
        // (1).
        Assert.Equal(1_000, BitConverter.ToInt32(packet, 7));
    }
}
