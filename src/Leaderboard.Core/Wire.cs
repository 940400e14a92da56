using System.Text.Json;
using System.Text.Json.Serialization;

namespace Courtyard.Leaderboard;

/// <summary>
/// The messages between the game and the leaderboard server, as JSON with camel-case members.
/// Routes: POST /v1/players (sign in anonymously); POST /v1/leaderboards/{board}/scores (submit,
/// bearer token); GET /v1/leaderboards/{board}/scores?offset=&amp;limit= (a page);
/// GET /v1/leaderboards/{board}/scores/around?range= (around the signed-in player, bearer token).
/// </summary>
public static class Wire
{
    public const string PlayersRoute = "/v1/players";

    public static string ScoresRoute(string board) => "/v1/leaderboards/" + Uri.EscapeDataString(board) + "/scores";

    public static string AroundRoute(string board) => ScoresRoute(board) + "/around";

    /// <summary>No type handling and no unknown members: the messages are data, nothing else.</summary>
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        MaxDepth = 8,
        Encoder = EntryMetadata.Encoder,
    };
}

/// <summary>The answer to a sign-in: the new player's id and the token that proves it.</summary>
public sealed record SignInReply(string PlayerId, string Token);

/// <summary>A submission; <see cref="Metadata"/> is a JSON object (name, symbol_index).</summary>
public sealed record SubmitRequest([property: JsonRequired] string PlayerId, [property: JsonRequired] long Score, JsonElement? Metadata);

/// <summary>The player's best score after a submission.</summary>
public sealed record SubmitReply(long Best);

/// <summary>One entry; <see cref="Metadata"/> is the board's JSON text of the metadata.</summary>
public sealed record EntryReply(string PlayerId, int Rank, long Score, string Metadata);

public sealed record PageReply(int Total, IReadOnlyList<EntryReply> Results);

public sealed record RangeReply(IReadOnlyList<EntryReply> Results);

/// <summary>Why a request was refused.</summary>
public sealed record ErrorReply(string Error);
