using System.Text.Json;

namespace Trimora.Game.Clients;

/// <summary>What the older server's short replies mean. All of them are searched for words, case and all.</summary>
static class PlainReplies
{
    extension(WebResponse reply)
    {
        public bool SaysSuccess => reply.IsSuccess && reply.Text.Contains("success");
        public bool SaysWrongLogin => reply.Text.Contains("wrong");
        public bool SaysUsernameTaken => IsDuplicateOf(reply, "username_UNIQUE");
        public bool SaysEmailTaken => IsDuplicateOf(reply, "email_UNIQUE");
        public bool SaysEmailNotFound => reply.Text.Contains("the specified email");

        /// <summary>The user id that answers a sign-in; null when it was refused.</summary>
        public int? SignedInId => reply.IsSuccess ? WireText.Number(reply.Text) : null;

        /// <summary>A member of a successful JSON reply; null when there is no such reply or member.</summary>
        public JsonElement? Member(string name)
        {
            try
            {
                return reply.IsSuccess && JsonElement.Parse(reply.Text) is { ValueKind: JsonValueKind.Object } json
                    && json.TryGetProperty(name, out var member) ? member : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    static bool IsDuplicateOf(WebResponse reply, string key) => reply.Text.Contains("Duplicate entry") && reply.Text.Contains(key);
}
