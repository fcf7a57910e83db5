/*
 * A blow on a winch sends its portcullis through one cycle: it rises, stands open for the hold,
 * shows a warning mark late in it, then falls and shuts. Most tests build the same short street,
 * walk the hero just left of the winch, strike, and wait on the gate's own state before checking
 * who was stopped, struck or spared. One test feeds faulty legends to the stage builder, and the
 * last two let the autoplayer find its way through whole stages.
 */
namespace Ashveil.Tests;

public sealed class PortcullisTests
{
    /// <summary>
    /// Must equal the hold written in Legend, since the expected times are worked out from this
    /// number and the gate runs by the other.
    /// </summary>
    private const float Hold = 4;

    /// <summary>The winch at 1 a little ahead of the start, the gate two units past it.</summary>
    private const string Passage = "..S..1...P......";

    /// <summary>
    /// The bare entries of a legend, without the braces round them, so that a test can join further
    /// entries to them. The 1 names the winch's mark in Passage.
    /// </summary>
    private const string Legend = "P: {portcullis: 1, hold: 4}";

    /// <summary>
    /// The rows sample one cycle, counted from the blow. At 0.5 s the gate is still rising and
    /// counts as shut; just after Rise it is open; with a hold of 4 the mark is lit from Rise + 4 -
    /// Warning, while the gate is still open; and 0.3 s after the fall it is shut with the mark
    /// out.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, true, false)]
    [InlineData(Portcullis.Rise + 0.2f, true, false, false)]
    [InlineData(Portcullis.Rise + Hold - Portcullis.Warning + 0.2f, true, false, true)]
    [InlineData(Portcullis.Rise + Hold + Portcullis.Fall + 0.3f, false, true, false)]
    public void A_blow_on_the_winch_raises_the_gate_until_the_pawl_slips_and_it_falls_shut(
        float sinceBlow, bool open, bool shut, bool slipping)
    {
        using var game = Walkthrough.Street(Passage, Legend);
        var gate = game.All<Portcullis>().Single();
        // The two flags differ: a blow ends IsDown at once, while IsShut stays true for part of
        // the rise, as the first row shows.
        Assert.True(gate.IsDown && gate.IsShut);

        game.WalkTo(gate.Winch.Node.Position.X - 0.3f);
        game.PlayUntil(() => !game.Hero.bHammer);
        game.Player.Press(Key.L);
        game.PlayUntil(() => !gate.IsDown, seconds: 1);
        // Time runs from the frame in which the gate leaves the ground, not from the key press, so
        // the swing of the hammer does not shift the samples.
        var struck = game.Manager.PlayTime;
        game.PlayUntil(() => game.Manager.PlayTime >= struck + sinceBlow, seconds: sinceBlow + 1);

        Assert.Equal((open, shut, slipping), (gate.IsOpen, gate.IsShut, gate.Mark.Active));
    }

    [Fact]
    public void The_shut_gate_stops_the_hero_and_the_raised_one_lets_him_through()
    {
        using var game = Walkthrough.Street(Passage, Legend);
        var gate = game.All<Portcullis>().Single();

        game.Player.Hold(Key.D, 3);
        // Three seconds of walking against the shut gate must leave him short of its near face,
        // give or take 0.05.
        Assert.True(game.X < gate.Middle - Portcullis.Half + 0.05f);

        game.WalkTo(gate.Winch.Node.Position.X - 0.3f);
        game.Strike();
        game.PlayUntil(() => gate.IsOpen, seconds: Portcullis.Rise + 0.5f);
        game.WalkTo(gate.Middle + 1);
        // He is left standing beyond the gate through its fall, which must not carry him back.
        game.PlayUntil(() => gate.IsShut, seconds: gate.Cycle + 1);
        Assert.True(game.X > gate.Middle + Portcullis.Half);
    }

    [Fact]
    public void A_blow_while_the_gate_is_up_does_not_keep_it_up_longer()
    {
        using var game = Walkthrough.Street(Passage, Legend);
        var gate = game.All<Portcullis>().Single();
        game.WalkTo(gate.Winch.Node.Position.X - 0.3f);
        game.Strike();
        game.PlayUntil(() => gate.IsOpen, seconds: Portcullis.Rise + 0.5f);
        var risen = game.Manager.PlayTime;

        game.Strike();
        game.PlayUntil(() => gate.IsDown, seconds: Hold + 1);

        // Counted from the moment the gate is open, it must be down after the one hold of 4 s and
        // the fall, with 0.1 s to spare. A second blow that added to the hold would push the time
        // past that.
        Assert.InRange(game.Manager.PlayTime - risen, Hold, Hold + Portcullis.Fall + 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fall_strikes_the_hero_under_it_jump_or_not_throws_him_clear_and_then_closes(bool jumps)
    {
        using var game = Walkthrough.Street(Passage, Legend);
        var gate = game.All<Portcullis>().Single();
        game.WalkTo(gate.Winch.Node.Position.X - 0.3f);
        game.Strike();
        game.PlayUntil(() => gate.IsOpen, seconds: Portcullis.Rise + 0.5f);
        game.WalkTo(gate.Middle);
        var whole = game.Hero.CurrentHp;

        game.PlayUntil(() => gate.IsFalling, seconds: Hold + 1);
        // The jump starts as the fall does, the best moment for it, and must still not save him.
        if (jumps)
            game.Player.Press(Key.Space);
        game.PlayUntil(() => gate.IsShut, seconds: 3);

        Assert.True(game.Hero.CurrentHp < whole);
        // Either side will do, as long as he no longer stands within the gate's width.
        Assert.True(MathF.Abs(game.X - gate.Middle) > Portcullis.Half);
    }

    /// <summary>
    /// Kind 2 is the Bruiser of the retort tests, which a flare only wounds. The gate must kill it
    /// as surely as kind 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_fall_crushes_one_of_the_dead_under_it_and_spares_one_beside_it(int kind)
    {
        using var game = Walkthrough.Street(
            "..S..1...Pzy....", $"z: {{zombie: {kind}, show: zombie/feed}}, y: {{zombie: 0, show: zombie/feed}}, {Legend}");
        var gate = game.All<Portcullis>().Single();
        game.Play(0.5f);
        var (under, beside) = (game.Manager.ZombieList[0], game.Manager.ZombieList[1]);
        // The order of the list is not relied on: the one with the smaller x is nearer the gate
        // and becomes the victim.
        if (under.Node.Position.X > beside.Node.Position.X)
            (under, beside) = (beside, under);
        game.WalkTo(gate.Winch.Node.Position.X - 0.3f);
        game.Strike();
        game.PlayUntil(() => gate.IsOpen, seconds: Portcullis.Rise + 0.5f);

        // The one nearest the arch is set feeding under it as though it had shambled in.
        under.UnitPos.X = gate.Middle;
        // The unit and its node each hold a position, and both are moved so that they agree.
        under.Node.Position = under.Node.Position with { X = gate.Middle };
        game.PlayUntil(() => gate.IsShut, seconds: gate.Cycle + 1);

        Assert.False(under.isLife());
        Assert.True(beside.isLife());
        Assert.Equal(beside.Hp.GetInt(), beside.CurrentHp.GetInt());
    }

    /// <summary>
    /// In turn: a gate that names no winch, a hold of 2 s that is too short, and a gate that names
    /// winch 1 on a map whose only winch mark is 7.
    /// </summary>
    [Theory]
    [InlineData("..S..1...P......", "P: portcullis", "mark of its winch")]
    [InlineData("..S..1...P......", "P: {portcullis: 1, hold: 2}", "hold for at least")]
    [InlineData("..S..7...P......", "P: {portcullis: 1}", "no map of the stage has a \"1\"")]
    public void A_portcullis_needs_its_winch_and_a_hold_long_enough_to_cross_under(string row, string legend, string cause)
    {
        using var world = new TestWorld();
        GameSetup.Register();
        var text = StageGame.Drawn($"{row}\n{new string('#', row.Length)}", $"legend: {{{legend}}}");
        // Reading and building both run inside the check, so the complaint may come from either.
        var problem = Assert.Throws<ContentException>(() => StageBuilder.Build(
            StageFile.Read("Written", Yaml.Parse("stage", text)), new Node("Scene"))).Problem;
        Assert.Contains(cause, problem.Cause);
    }

    /// <summary>
    /// Only the third gate sets its hold, so the first two also try the default. No damage means
    /// that none of them struck him.
    /// </summary>
    [Fact]
    public void The_autoplayer_raises_each_gate_crosses_under_it_in_time_and_is_never_struck()
    {
        using var game = new StageGame(StageGame.Drawn("""
            ................................................
            .S...1..P..*.......2..Q..*.......3..T..*..R.....
            ################################################
            """, """
            legend:
              P: {portcullis: 1}
              Q: {portcullis: 2}
              T: {portcullis: 3, hold: 3.5}
            """));

        var outcome = game.Autoplay();

        Assert.Equal((null, 4, 0), (outcome.Failure, outcome.Stars, outcome.Damage));
    }

    [Fact]
    public void The_autoplayer_raises_a_gate_again_once_it_has_fallen_while_he_fought_the_dead_that_came_through()
    {
        using var game = new StageGame(StageGame.Drawn("""
            ................................
            .S...1....Q...zzz...*..*..*..R..
            ################################
            """, """
            legend:
              Q: {portcullis: 1, hold: 3.5}
              z: {zombie: 0}
            """));
        var gate = game.Stage.Node.GetAllBelow<Portcullis>().Single();

        // Damage is left out of the comparison below, since the fight may cost him some health.
        var outcome = game.Autoplay();

        // A blow counts only while the gate stands down, so two blows are two raisings.
        Assert.Equal((null, 4), (outcome.Failure, outcome.Stars));
        Assert.True(gate.Winch.Blows >= 2, $"raised {gate.Winch.Blows} times");
    }
}
