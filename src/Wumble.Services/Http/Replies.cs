using System.Net;
using System.Text.Json;

namespace Wumble.Services;

internal static class Replies
{
    public static HttpReply Ok => new(HttpReply.Ok, ServiceCodes.Ok);

    public static HttpReply Json(object body, HttpStatusCode status = HttpStatusCode.OK) =>
        new((int)status, JsonSerializer.Serialize(body));
}
