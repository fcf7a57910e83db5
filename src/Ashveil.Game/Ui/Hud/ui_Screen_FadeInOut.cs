/*
 * Shows the stage's level and number, or the challenge's title, then fades the first label of each
 * pair over one second. OnFade_OutandIn picks the root, writes the texts and sets FadeTime; Step
 * advances it only during play, so the title waits at full strength until then. Once FadeTime
 * passes 1, star effects are allowed and the node is switched off.
 */
namespace Ashveil.Game;

/// <summary>Names the stage or the challenge as it begins, and fades once play has started.</summary>
public sealed class ui_Screen_FadeInOut : Component
{
    private const float ChallengeHold = 1.5f;

    private static readonly Colour StageColour = new(1, 0, 0);

    public Node go_Root_Stage = null!;
    public Node go_Root_Challenge = null!;

    /// <summary>The first label of each pair fades; the second keeps its colour.</summary>
    public Label[] Label_FadeOut_Lv = [], Label_FadeOut_Stage = [], Label_FadeOut_Quest = [];

    private bool bFade;
    private float FadeTime;

    public void OnFade_OutandIn(int lv, int stage)
    {
        var isChallenge = Manager.Instance.QuestChallenge;
        (go_Root_Challenge.Active, go_Root_Stage.Active) = (isChallenge, !isChallenge);
        Show_Fade_OutandIn();
        if (isChallenge)
        {
            HudText.Write(Label_FadeOut_Quest, HudText.ChallengeTitle(Data_Manager.Instance.ChallengeType));
        }
        else
        {
            HudText.Write(Label_FadeOut_Lv, HudText.LevelName(lv) ?? "");
            HudText.Write(Label_FadeOut_Stage, (stage + 1).ToString());
        }

        (bFade, FadeTime) = (true, isChallenge ? -ChallengeHold : 0);
        // Applied at once, because the labels may still be transparent from the last fade and Step
        // waits for play.
        Fade();
    }

    public void Show_Fade_OutandIn() => Node.Active = true;

    public void Hide_Fade_OutandIn() => (bFade, Node.Active) = (false, false);

    protected override void Step()
    {
        if (!bFade || !Manager.Instance.isGamePlay())
            return;
        FadeTime += Clock.Delta;
        Fade();
        if (FadeTime <= 1)
            return;
        Manager.Instance.sc_Ui_InGameInfo.ui_StageStarFx_Active(true);
        Hide_Fade_OutandIn();
    }

    private void Fade()
    {
        // A challenge starts at -1.5, which gives 2.5 and clamps to 1, so its title stays solid
        // for 1.5 seconds before fading.
        var alpha = Mix.Clamp01(1 - FadeTime);
        Label_FadeOut_Quest[0].Tint = Label_FadeOut_Lv[0].Tint = Colour.White.WithAlpha(alpha);
        Label_FadeOut_Stage[0].Tint = StageColour.WithAlpha(alpha);
    }
}
