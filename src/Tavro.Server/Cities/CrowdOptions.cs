namespace Tavro.Server.Cities;

/// <summary>
/// What each player of a city is sent of the others. Whoever is near gets every frame, unless the city is more crowded
/// than the server can serve, when those nearest still do; of the rest, the nearest few are refreshed less often the
/// farther they stand, and a crowd beyond them is not sent at all.
/// </summary>
public sealed record CrowdOptions
{
    /// <summary>In metres. Everyone this close to a player gets each of his frames.</summary>
    public float NearMetres { get; init; } = 8;

    /// <summary>How many of the others beyond <see cref="NearMetres"/> a player is kept seeing, the nearest first.</summary>
    public int FarAudience { get; init; } = 64;

    /// <summary>
    /// Seconds between two frames of somebody who stands at twice <see cref="NearMetres"/>; the time grows with the
    /// distance.
    /// </summary>
    public double FarSeconds { get; init; } = 1;

    /// <summary>
    /// The longest time, in seconds, between two frames of anybody a player is kept seeing. A game drops an avatar
    /// after 10 s of silence, so this leaves room for a few frames to be lost.
    /// </summary>
    public double LongestSeconds { get; init; } = 2;

    /// <summary>In metres. Within this distance, the far refreshes carry the avatar's animation as well.</summary>
    public float AnimatedMetres { get; init; } = 12;

    /// <summary>Seconds between two choices of whom a player sees beyond <see cref="NearMetres"/>.</summary>
    public double AudienceSeconds { get; init; } = 1;

    /// <summary>
    /// In milliseconds since its datagram reached the server: a frame that waits longer than this for its turn to be
    /// relayed is late. A game shows the others at least 100 ms behind their latest position, so a frame that is a
    /// little later still comes in time, and is worth more than one that is never sent.
    /// </summary>
    public double LateMilliseconds { get; init; } = 25;

    /// <summary>
    /// The share of a city's frames in a second that may be late. Past it the city bends: near players' frames are
    /// thinned a step with each late second, until it copes.
    /// </summary>
    public double LateShare { get; init; } = 0.01;

    /// <summary>
    /// The share of late frames past which a city that is bent already bends further. A city that the server carries
    /// only thinned is sent nearly as much as the server can send, where a few frames always wait; bending it further
    /// for them would cost its players more frames than they gain in time.
    /// </summary>
    public double BentLateShare { get; init; } = 0.05;

    /// <summary>
    /// In milliseconds since its datagram reached the server: once a city is bent, more than <see cref="LateShare"/>
    /// of its frames waiting longer than this bend it further too, however few wait past <see cref="LateMilliseconds"/>.
    /// A bent city's players are to see each other within a tenth of a second still.
    /// </summary>
    public double BentLateMilliseconds { get; init; } = 80;

    /// <summary>
    /// How many late seconds in a row make the server bend. One alone is a hiccup, such as a burst of players coming in
    /// at once or a pause of the collector, and thinning for it would cost everyone frames for nothing.
    /// </summary>
    public int LateSecondsToBend { get; init; } = 2;

    /// <summary>Below this share of late frames for a whole second, the thinning is eased again by one step.</summary>
    public double CalmShare { get; init; } = 0.0025;

    /// <summary>
    /// The least share of a player's positions that those near him are sent, at the most thinning: those within 1.3 m
    /// still get every one.
    /// </summary>
    public double LeastPositionShare { get; init; } = 0.125;

    /// <summary>
    /// A city whose frames are fewer than this share of all the cities' frames in a second does not bend: its frames
    /// are late only behind those of a crowded city, and thinning it would free little.
    /// </summary>
    public double BendingShare { get; init; } = 0.1;

    /// <summary>
    /// The share of the relay's time that must go to sending, over a second, for a city to bend further; below it, a
    /// bent city eases as after a calm second. Frames that wait while the relay is mostly idle wait for a busy machine,
    /// not for the crowd, and thinning them would cost players frames and free nothing.
    /// </summary>
    public double BusyShare { get; init; } = 0.25;

    /// <summary>
    /// Below this share of the relay's time going to sending, over a second, a bent city eases as after a calm second
    /// while few of its frames are late: the server could send its players more than it does. A step eased sends up to
    /// a third more, and past half the queues share the cores with everything else that the machine runs, so that
    /// frames begin to wait.
    /// </summary>
    public double RoomShare { get; init; } = 0.45;

    /// <summary>
    /// From this share of the relay's time going to sending, over a second, a bent city bends further, however few of
    /// its frames are late. A city that the server carries only thinned would otherwise take every core that the
    /// thinning frees, and a fight's clock replies would wait for one. With a bent city's frames gathered for 12 ms,
    /// 80 % left a crowd at twice what is served in full a relay within 25 to 55 ms, and sent it more than 70 % did.
    /// </summary>
    public double FullShare { get; init; } = 0.8;

    /// <summary>
    /// In milliseconds: how often each player's relayed frames are sent, those that came since together. A game shows
    /// the others a tenth of a second behind, so the wait is not seen, and in a crowd it lets the frames to one player
    /// go a few in each message, which costs the machine little more than one.
    /// </summary>
    public int SweepMilliseconds { get; init; } = 2;

    /// <summary>
    /// In milliseconds: how long the frames to a player of a bent city wait for each other before they are sent. The
    /// city is then beyond what the server can send in full, and more frames in each message let it send more of them:
    /// at twice the crowd that it serves in full, 12 ms sent about a seventh more positions a second than 6 ms, and 16
    /// no more than 12.
    /// </summary>
    public double BentGatherMilliseconds { get; init; } = 12;

    /// <summary>
    /// In milliseconds since the datagram reached the server: a frame older than this is dropped rather than relayed.
    /// A position that late shows a player where somebody was, which is worse than showing him nothing new.
    /// </summary>
    public double StaleMilliseconds { get; init; } = 200;

    /// <summary>
    /// The frames a second of one player that are relayed: a game sends ten positions, and poses as often as it draws,
    /// of which twenty pass, and a skin now and then. What a session sends beyond it is dropped.
    /// </summary>
    public double FramesPerSecond { get; init; } = 30;

    /// <summary>In seconds: how long a session may send faster than <see cref="FramesPerSecond"/> before it is cut back.</summary>
    public double BurstSeconds { get; init; } = 1;
}
