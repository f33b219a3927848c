/*
 * Turns each request into one reply: it reads the body into a Call, passes it through the bounds,
 * runs the route's method and sends the envelope. An ordinary route runs in a single database
 * transaction, where the stored replies are consulted before the session is looked up; a long poll
 * instead repeats short transactions until it has items, runs out of patience or is cancelled.
 * Whatever is thrown on the way becomes a Refusal, and the call is released to the bounds as
 * committed or not before any answer is written.
 */
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Fangfield.Server;

/// <summary>Serves a request: session, replay, the route's rule in one transaction, and the envelope.</summary>
internal sealed class Dispatcher(
    IServiceProvider features,
    Database database,
    Sessions sessions,
    Replays replays,
    Bounds bounds,
    ServerOptions options,
    IHostApplicationLifetime lifetime
)
{
    public static Task RefuseUnknown(HttpContext http) => Refuse(http, ResultCode.NotFound, "No such route");

    public async Task Serve(Route route, HttpContext http)
    {
        object reply;
        Call? call = null;
        try
        {
            using var body = new StreamReader(http.Request.Body);
            call = new Call(route, http.Request, await body.ReadToEndAsync());
            bounds.Admit(route, call);
            if (route.IsReplayed)
                await replays.PurgeWhenDueAsync();
            reply = route.IsLongPoll
                ? await Hold(route, call, http)
                : await database.TransactAsync(() => Answer(route, call, http.TraceIdentifier));
        }
        catch (Exception failure)
        {
            // Null if reading the body failed, when nothing was admitted yet. A call that Admit
            // itself refused is released here too.
            if (call is not null)
                bounds.Release(call, isCommitted: false);
            Refusal refusal = Explain(failure, route, http.TraceIdentifier);
            await bounds.WaitBeforeRefusalAsync(refusal, http.RequestAborted);
            await Refuse(http, refusal.Code, refusal.Message);
            return;
        }
        // Stands outside the try, so that a failure to send cannot release a committed call again
        // as uncommitted.
        bounds.Release(call, isCommitted: true);
        await Send(http, StatusCodes.Status200OK, reply);
    }

    private object Answer(Route route, Call call, string traceId)
    {
        if (route.IsAnonymous)
            return Run();
        // Returned unserialised, as a SharedReply writes its own envelope in Send.
        if (route.IsShared)
        {
            Identify(route, call);
            return Invoke(route, call);
        }
        // For a resend the second argument never runs, so the session is not identified and
        // call.Player stays unset.
        return replays.Once(
            call,
            () =>
            {
                Identify(route, call);
                // Read after Identify, whose own writes must not count: 40 before and 42 after Run
                // is a change, and the reply is stored.
                long changesBefore = database.TotalChanges;
                string reply = Run();
                bool hasChanged = database.TotalChanges != changesBefore;
                if (hasChanged)
                    Changed(route, call, traceId);
                return (reply, hasChanged);
            },
            () => bounds.Resent(call, () => sessions.HolderOf(call.SessionId))
        );

        string Run() => Success(Invoke(route, call), traceId);
    }

    /// <summary>A route that says it only reads is let in while its player may change nothing more, and must not.</summary>
    private void Changed(Route route, Call call, string traceId)
    {
        // Only logged: the change still stands and is counted below.
        if (!route.MayChange)
            options.ErrorLog.WriteLine($"{route} changed something, but its route says that it only reads ({traceId})");
        bounds.Changed(route, call);
    }

    private void Identify(Route route, Call call)
    {
        try
        {
            call.Player = sessions.PlayerOf(call.SessionId);
        }
        catch (Refusal)
        {
            bounds.Unknown(call);
            throw;
        }
        bounds.Meet(route, call);
    }

    // Each look is a transaction of its own, and none is open in between. A poll only reads, so it is never replayed.
    private async Task<string> Hold(Route route, Call call, HttpContext http)
    {
        using var ending = CancellationTokenSource.CreateLinkedTokenSource(
            http.RequestAborted,
            lifetime.ApplicationStopping
        );
        long began = options.Time.GetTimestamp();
        while (true)
        {
            LongPoll poll = await database.TransactAsync(() =>
            {
                // Repeated at each look, so a session that ends during the poll is noticed.
                Identify(route, call);
                return (LongPoll)Invoke(route, call);
            });
            // Patience is checked only between waits: with 2.5 seconds and no news, looks come at
            // about 0, 1, 2 and 3, and the last sends the empty list.
            if (poll.Items.Count > 0 || options.Time.GetElapsedTime(began) >= poll.Patience)
                return Success(poll.Items, http.TraceIdentifier);

            // The pause running out, a cancellation and failed news all end the wait without
            // throwing; the token below tells whether to stop.
            await poll
                .News.WaitAsync(LongPoll.Pause, options.Time, ending.Token)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            if (ending.IsCancellationRequested)
                return Success(poll.Items, http.TraceIdentifier);
        }
    }

    private object Invoke(Route route, Call call) => route.Invoke(features.GetRequiredService(route.Feature), call);

    private static string Success(object value, string traceId) =>
        Json.Write(new Envelope((int)ResultCode.Success, "", traceId, value));

    private Refusal Explain(Exception failure, Route route, string traceId)
    {
        if (failure is Refusal refusal)
            return refusal;
        // A caller who goes while his call is on the way, as a line that drops, is no fault of the server's.
        if (failure is BadHttpRequestException or OperationCanceledException or ConnectionResetException)
            return new Refusal(ResultCode.BadRequest, "The request could not be read");
        options.ErrorLog.WriteLine($"{route} failed ({traceId}): {failure}");
        return new Refusal(ResultCode.ServerFault);
    }

    /// <summary>
    /// Every refusal goes out as status 400, a server fault included; the envelope's code tells
    /// them apart.
    /// </summary>
    public static Task Refuse(HttpContext http, ResultCode code, string message) =>
        Send(http, StatusCodes.Status400BadRequest, Json.Write(new Envelope((int)code, message, http.TraceIdentifier)));

    private static Task Send(HttpContext http, int status, object envelope)
    {
        http.Response.StatusCode = status;
        http.Response.ContentType = "application/json; charset=utf-8";
        return envelope is SharedReply shared ? shared.WriteAsync(http) : http.Response.WriteAsync((string)envelope);
    }
}
