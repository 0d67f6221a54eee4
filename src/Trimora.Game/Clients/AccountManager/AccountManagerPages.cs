using Trimora.Game.Frame;

namespace Trimora.Game.Clients;

/// <summary>The older account client's entry in the gameplay scene's registry.</summary>
static class AccountManagerPages
{
    extension(pages registry)
    {
        public AccountManager AccountManager => registry.Entry<AccountManager>();
    }
}
