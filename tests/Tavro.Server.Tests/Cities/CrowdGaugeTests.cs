using Tavro.Server.Cities;

namespace Tavro.Server.Tests.Cities;

public sealed class CrowdGaugeTests
{
    [Theory]
    // A few late frames, none of them long: it holds its step.
    [InlineData(0.03, 0.0, false, 0)]
    // As few late, but some of them so late that a bent city's players would see each other too late: no hiccup, so
    // it bends each second.
    [InlineData(0.03, 0.02, false, 3)]
    // Many late: it bends further.
    [InlineData(0.08, 0.0, false, 1)]
    // None late, but the relay sends all the time: it bends further, and leaves the fights some of the machine.
    [InlineData(0.0, 0.0, true, 1)]
    public void Bent_it_bends_further_for_many_late_frames_a_few_very_late_ones_or_a_relay_that_never_rests(
        double late,
        double longLate,
        bool isFull,
        int furtherSteps
    )
    {
        var gauge = new CrowdGauge(6, new CrowdOptions(), _ => { });
        var now = 0.0;
        void Second(double share, double longShare, bool isFull = false) =>
            gauge.Judge(share, longShare, 1000, mayBend: true, isIdle: false, hasRoom: false, isFull, ++now);

        Second(0.1, 0);
        Second(0.1, 0);
        var bent = gauge.Steps;
        Assert.True(bent > 0);
        for (var second = 0; second < 3; second++)
            Second(late, longLate, isFull);

        Assert.Equal(bent + furtherSteps, gauge.Steps);
    }
}
