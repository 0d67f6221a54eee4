namespace Trimora.Game.Frame;

// Places kept for services that only a phone has.
sealed class AppleGoogleSignIn : Component;

sealed class AudioSessionController : Component;

static class CloudServiceConsts
{
    public const string DatabaseAddress = "";
    public const string StorageBucket = "";
}
