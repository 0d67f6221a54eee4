namespace Trimora.Game.Social.Account;

/// <summary>A form's short message. It floats over the form, so that nothing moves when it comes and goes.</summary>
sealed class Banner(Text text) : SceneObject
{
    public void Show(string message, bool isGoodNews = false)
    {
        text.LocaliseIfKnown(message);
        Active = true;
    }
}
