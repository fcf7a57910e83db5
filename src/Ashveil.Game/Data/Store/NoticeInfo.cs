namespace Ashveil.Game;

/// <summary>What the menu's notice panel shows.</summary>
public sealed class NoticeInfo
{
    public bool Active;
    public string Text = "";
}
