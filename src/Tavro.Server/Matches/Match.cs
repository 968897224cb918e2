/*
 * Frames come in through Receive and time through Tick, and both lead to Decide, which fixes the
 * result once. _beganAt and Decision split a match into three stages: waiting for both fighters to
 * be ready, fighting, and decided. Most frames count only while fighting, but vitals and
 * animations pass at every stage. MatchService holds Gate around Receive, Forfeit and Tick, then
 * reads Decision to start the settlement and IsClosed to drop the match.
 */
using Tavro.Protocol.Cities;
using Tavro.Protocol.Frames;
using Tavro.Protocol.Matches;
using Tavro.Server.Accounts;
using Tavro.Server.Connections;

namespace Tavro.Server.Matches;

/// <summary>
/// Referees one fight. The games resolve the punches; this passes their frames across, counts the knockdowns, keeps
/// the clock and decides the result. Whatever changes it holds <see cref="Gate"/>, which is this match's alone, so
/// that its frames are handled as they come in, beside everything else.
/// </summary>
internal sealed class Match(int id, MatchKind kind, Session first, Session second, SteadyClock clock)
{
    private const double ReadySeconds = 90;

    /// <summary>Added to the count, for a get-up that was won in time and is still on its way.</summary>
    private const double GetUpGraceSeconds = 1;

    /// <summary>Frames still pass for this long after the decision, so that both games show the same end.</summary>
    private const double AftermathSeconds = 3;

    private readonly double _openedAt = clock.Now;
    /// <summary>
    /// Null until both fighters are ready. Ready sets it once, and HasBegun, the fight clock and
    /// CombatSeconds all rest on it.
    /// </summary>
    private double? _beganAt;
    private double? _decidedAt;

    /// <summary>
    /// Raised from within Receive, so a handler runs while the caller still holds Gate and delays
    /// both fighters' frames.
    /// </summary>
    public event Action<Fighter>? Posed;

    public Lock Gate { get; } = new();

    public int Id => id;
    public MatchKind Kind => kind;
    public Fighter First { get; } = new(first);
    public Fighter Second { get; } = new(second);
    public Decision? Decision { get; private set; }

    /// <summary>The two results, from the moment that they are being worked out.</summary>
    public Task<(BattleResult First, BattleResult Second)>? Settlement { get; set; }

    public bool HasBegun => _beganAt is not null;
    /// <summary>
    /// Before a decision _decidedAt is null, which makes the comparison false, so an undecided
    /// match is not closed.
    /// </summary>
    public bool IsClosed => clock.Now >= _decidedAt + AftermathSeconds;

    private bool IsFighting => HasBegun && Decision is null;

    /// <summary>Whether frames of that type are a fighter's.</summary>
    public static bool IsAbout(PacketType type) =>
        type
            is PacketType.StreetReady
                or PacketType.ArenaReady
                or PacketType.Vitals
                or PacketType.Hit
                or PacketType.HitReaction
                or PacketType.SlowMotion
                or PacketType.FighterAnimation
                or PacketType.KnockdownReport
                or PacketType.GetUpRequest;

    public bool Has(Session session) => session == first || session == second;

    /// <summary>
    /// A guest's id is null here and equals no account's id.
    /// </summary>
    public bool Has(Account account) => account.Id == first.Account?.Id || account.Id == second.Account?.Id;

    /// <summary>
    /// Every owner but First's yields Second, so this can't tell whether someone is in the match at
    /// all.
    /// </summary>
    public Fighter FighterOf(int owner) => First.Owner == owner ? First : Second;

    public void Receive(Fighter fighter, in ObjectHeader header, FrameReader payload)
    {
        // Set before the switch, so even a frame that is refused below counts as a sign of life.
        fighter.HeardAt = clock.Now;
        switch (header.Type)
        {
            case PacketType.StreetReady
            or PacketType.ArenaReady when payload.TryRead(out int skin) && Skins.Exists(skin):
                Ready(fighter, skin);
                break;
            case PacketType.KnockdownReport when IsFighting && payload.TryRead(out KnockdownReport report):
                KnockDown(fighter, report.Count);
                break;
            // Clearing DownSince stops the count in Watch. A request from a fighter who is not
            // down is ignored.
            case PacketType.GetUpRequest when IsFighting && fighter.DownSince is not null:
                fighter.DownSince = null;
                fighter.Session.Tell(PacketType.GetUpCall, Whose.Player);
                OpponentOf(fighter).Session.Tell(PacketType.GetUpCall, Whose.Opponent);
                break;
            // Only the stored health is clamped to 0..1, for the decision on time; the opponent
            // receives the frame as it was sent.
            case PacketType.Vitals when payload.TryRead(out Vitals vitals) && vitals.IsSound:
                fighter.Health = Math.Clamp(vitals.Health, 0, 1);
                Relay(fighter, payload);
                break;
            case PacketType.FighterAnimation when payload.TryRead(out Stance stance) && stance.IsSound:
                Relay(fighter, payload);
                // A frame without a readable cue keeps the previous animation, so that a fighter
                // who only moves still gets his new position. With no earlier pose the hash stays
                // null and Pose does nothing.
                var hash =
                    stance.HasCue && payload.TryRead(out AnimationCue cue)
                        ? cue.Hash
                        : fighter.Pose?.Pose.AnimationHash;
                Pose(fighter, header, hash, stance.Position);
                break;
            case PacketType.Hit when IsFighting && payload.TryRead(out AttackRecord attack):
                fighter.IsAimingAtBody = attack.IsToBody;
                Relay(fighter, payload);
                break;
            // The struck fighter sends this, and whether it was body or head comes from his
            // opponent's latest Hit frame.
            case PacketType.HitReaction when IsFighting && payload.TryRead(out PunchOutcome outcome):
                Relay(fighter, payload);
                if (outcome.IsHit)
                    Pose(
                        fighter,
                        header,
                        OpponentOf(fighter).IsAimingAtBody ? SpectatorPose.BodyHit : SpectatorPose.HeadHit,
                        default
                    );
                break;
            case PacketType.SlowMotion when IsFighting:
                Relay(fighter, payload);
                break;
        }
    }

    public void Forfeit(Fighter fighter) => Lose(fighter, Finish.Forfeit);

    public void Tick()
    {
        if (_beganAt is not { } beganAt)
        {
            // One ready fighter wins by forfeit: true against false compares as 1 for First, and
            // false against true as -1. If neither came it is 0, a draw.
            if (clock.Now - _openedAt >= ReadySeconds)
                Decide(First.IsReady.CompareTo(Second.IsReady), Finish.Forfeit);
            return;
        }

        // The order matters, as the first decision stands: a knockout or a silence goes before the
        // clock on the same tick, and if both fighters run out of time together, First loses.
        Watch(First);
        Watch(Second);
        // Health of 0.6 against 0.4 compares as 1, so First wins; equal health is a draw.
        if (clock.Now - beganAt >= MatchRules.FightSeconds)
            Decide(First.Health.CompareTo(Second.Health), Finish.Clock);
    }

    private Fighter OpponentOf(Fighter fighter) => fighter == First ? Second : First;

    private void Relay(Fighter sender, FrameReader frame) => OpponentOf(sender).Session.Send(frame.Whole);

    private void Ready(Fighter fighter, int skin)
    {
        // Until combat starts a fighter may repeat this to change his skin. After a decision it
        // must not start a fight that is already lost.
        if (HasBegun || Decision is not null)
            return;
        (fighter.IsReady, fighter.Skin) = (true, skin);
        if (!OpponentOf(fighter).IsReady)
            return;

        // HeardAt is reset as well, or the fighter who was ready first would carry his wait into
        // the silence check in Watch.
        _beganAt = First.HeardAt = Second.HeardAt = clock.Now;
        First.Session.Tell(PacketType.CombatStart, Second.Skin);
        Second.Session.Tell(PacketType.CombatStart, First.Skin);
    }

    // A report may come twice, and a game may count one fall as two. Each fall counts once here.
    private void KnockDown(Fighter fighter, int reportedCount)
    {
        // With one knockdown counted, another report of 1 is dropped, while a report of 3 makes it
        // 2: the server goes up by one and does not take over the game's number.
        if (fighter.DownSince is not null || reportedCount <= fighter.Knockdowns)
            return;
        var count = ++fighter.Knockdowns;
        (fighter.DownSince, fighter.Health) = (clock.Now, 0);
        fighter.Session.Tell(PacketType.KnockdownCall, new KnockdownCall(Whose.Player, count));
        OpponentOf(fighter).Session.Tell(PacketType.KnockdownCall, new KnockdownCall(Whose.Opponent, count));
        if (count >= MatchRules.MaxKnockdowns)
            Lose(fighter, Finish.TechnicalKnockout);
    }

    private void Pose(Fighter fighter, in ObjectHeader header, int? hash, Vector2 stance)
    {
        if (hash is null)
            return;
        // The header may be a hit reaction's, so its type is rewritten to match the animation pose
        // stored with it.
        fighter.Pose = (header with { Type = PacketType.FighterAnimation }, new SpectatorPose(hash.Value, stance));
        Posed?.Invoke(fighter);
    }

    private void Watch(Fighter fighter)
    {
        // A standing fighter's DownSince is null, which makes this comparison false and leaves
        // only the silence check.
        if (clock.Now - fighter.DownSince >= MatchRules.GetUpSeconds + GetUpGraceSeconds)
            Lose(fighter, Finish.Knockout);
        else if (clock.Now - fighter.HeardAt >= SessionTable.SilenceSeconds)
            Forfeit(fighter);
    }

    private void Lose(Fighter fighter, Finish finish) => Decide(fighter == First ? -1 : 1, finish);

    /// <summary>The first decision stands.</summary>
    private void Decide(int leadOfFirst, Finish finish)
    {
        // Math.Sign narrows the lead to -1, 0 or 1, so that Decision.ForSecond can turn it round
        // by negation. CombatSeconds is 0 when _beganAt is null.
        Decision ??= new Decision((Verdict)Math.Sign(leadOfFirst), finish)
        {
            CombatSeconds = clock.Now - _beganAt ?? 0,
        };
        // Kept from the first decision too, so that later calls do not prolong the aftermath.
        _decidedAt ??= clock.Now;
    }
}
