#!/usr/bin/env python3
"""Listens to the game: runs it with each sound setting while recording the sound server's null output,
and checks what was heard against the game's own timeline of the sounds it played (--sound-log). Needs
a running PulseAudio server with a sink named "null" (see .ci/run).

    check_sound.py GAME_DLL CACHE_DIR WORK_DIR

Cases: everything off through a round; effects alone through a round (cards, chips and the result
jingle heard when the round plays them); music and noise with effects off through a round; the music
across its loop point; the noise alone; all on; the sound server ended in the middle of a round.
Exits 1 when a check failed, naming each."""

import array
import json
import math
import os
import signal
import struct
import subprocess
import sys
import time
import wave
import zlib

RATE = 44100
WINDOW = RATE // 100  # 10 ms envelope steps
FULL_SCALE = 32767
SILENT_PEAK = 8  # the null sink is exact zeros when nothing plays
HEARD_RMS = 60.0  # a quiet track still sits well above this
FRAMES = 240  # about four seconds of table at 60 frames a second
MUSIC_FROM = 28.0  # the music loops at 30 s: start it just before that
JINGLES = ("win", "lose", "push", "blackjack")
CARDS_AND_CHIPS = ("dealcard_01", "card-flip", "Chip ", "Backcard")

GAME_DLL, CACHE, WORK = sys.argv[1:4]
failures = []


def check(ok, what):
    print(("  ok    " if ok else "  FAIL  ") + what)
    if not ok:
        failures.append(what)


def settings(sound, music, noise):
    entry = lambda on: {"type": "bool", "value": on}
    return {"IsSoundOn": entry(sound), "IsMusicOn": entry(music), "IsAmbientNoiseOn": entry(noise)}


def kill_server():
    with open(os.path.join(os.environ["PULSE_RUNTIME_PATH"], "pid")) as f:
        os.kill(int(f.read().strip()), signal.SIGTERM)


def run(name, values, options, kill_server_after=None):
    """Runs the game once from a fresh data folder while recording, ending the sound server kill_server_after
    seconds after the table is up if asked; returns (exit code, recording, timeline, log, seconds)."""
    data = os.path.join(WORK, name)
    os.makedirs(data, exist_ok=True)
    with open(os.path.join(data, "Settings.es3"), "w") as f:
        json.dump(values, f)
    take = os.path.join(WORK, name + ".wav")
    timeline_file = os.path.join(data, "sounds.json")
    recorder = subprocess.Popen(["pacat", "-r", "-d", "null.monitor", "--format=s16le", "--rate=%d" % RATE,
                                 "--channels=2", "--file-format=wav", take], stderr=subprocess.DEVNULL)
    time.sleep(0.3)  # the recorder connects before the game starts
    started = time.monotonic()
    game = subprocess.Popen(["dotnet", GAME_DLL, "--data-dir", data, "--cache-dir", CACHE, "--window", "360x640",
                             "--sound-log", timeline_file] + options, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    if kill_server_after is not None:
        # Counted from the table's first frame, when the autoplay starts the round.
        log_file = os.path.join(data, "blackjack.log")
        while game.poll() is None and time.monotonic() - started < 60:
            if os.path.exists(log_file) and "The table is up" in open(log_file, encoding="utf-8").read():
                break
            time.sleep(0.05)
        time.sleep(kill_server_after)
        kill_server()
    try:
        code = game.wait(timeout=90)
    except subprocess.TimeoutExpired:
        game.kill()
        code = "stalled"
    seconds = time.monotonic() - started
    recorder.send_signal(signal.SIGINT)
    recorder.wait(timeout=10)
    samples = array.array("h")
    if os.path.exists(take) and os.path.getsize(take) > 44:
        with wave.open(take) as w:
            samples.frombytes(w.readframes(w.getnframes()))
    timeline = []
    if os.path.exists(timeline_file):
        with open(timeline_file) as f:
            timeline = json.load(f)["entries"]
    with open(os.path.join(data, "blackjack.log"), encoding="utf-8") as f:
        log = f.read()
    return code, samples, timeline, log, seconds


def envelope(samples, channels=2):
    """RMS of each 10 ms step, every channel together."""
    out = []
    step = WINDOW * channels
    for i in range(0, len(samples) - step + 1, step):
        s = samples[i:i + step]
        out.append(math.sqrt(sum(x * x for x in s) / step))
    return out


def peak(samples):
    return max((abs(x) for x in samples), default=0)


def heard_span(env, threshold=HEARD_RMS):
    """First and last 10 ms step above the threshold, or None."""
    loud = [i for i, v in enumerate(env) if v > threshold]
    return (loud[0], loud[-1]) if loud else None


clips = {}


def clip_envelope(name):
    """The envelope of a clip as the game plays it, read from the content cache (a header, then zlib'd 16-bit samples)."""
    if name not in clips:
        clips[name] = []
        for root, _, files in os.walk(CACHE):
            if name + ".snd" in files:
                with open(os.path.join(root, name + ".snd"), "rb") as f:
                    _, _, rate, channels, _, _ = struct.unpack("<IiiiiI", f.read(24))
                    s = array.array("h")
                    s.frombytes(zlib.decompress(f.read()))
                if rate == RATE:
                    clips[name] = envelope(s, channels)
                break
    return clips[name]


def expected(timeline, skip=None, music_from=0.0, length=None):
    """The envelope the timeline says should be heard: effects once, tracks looping until paused or the end."""
    steps = length or int(max((e["ms"] for e in timeline), default=0) / 10) + 500
    energy = [0.0] * steps
    playing = {}
    for e in timeline + [{"ms": steps * 10, "kind": "end", "name": ""}]:
        at = int(e["ms"] / 10)
        if e["kind"] in ("pause", "stop", "end"):
            for name, (start, volume) in list(playing.items()):
                if e["kind"] == "end" or name == e["name"]:
                    track = clip_envelope(name)
                    offset = int(music_from * 100) if name == "music" else 0
                    for i in range(start, min(at, steps)):
                        energy[i] += (volume * track[(offset + i - start) % len(track)]) ** 2 if track else 0
                    del playing[name]
        elif e["kind"] == "track":
            playing[e["name"]] = (at, e["volume"])
        elif e["kind"] == "effect" and e["name"] != skip:
            for i, v in enumerate(clip_envelope(e["name"])):
                if at + i < steps:
                    energy[at + i] += (e["volume"] * v) ** 2
    return [math.sqrt(x) for x in energy]


def correlation(a, b):
    n = min(len(a), len(b))
    if n < 50:
        return 0.0
    a, b = a[:n], b[:n]
    ma, mb = sum(a) / n, sum(b) / n
    cov = sum((x - ma) * (y - mb) for x, y in zip(a, b))
    va = sum((x - ma) ** 2 for x in a)
    vb = sum((y - mb) ** 2 for y in b)
    return cov / math.sqrt(va * vb) if va > 0 and vb > 0 else 0.0


def smooth(env, steps=5):
    """A moving average over 50 ms, so a shift of part of a step between the two does not count."""
    out, total = [], 0.0
    for i, v in enumerate(env):
        total += v - (env[i - steps] if i >= steps else 0.0)
        out.append(total / steps)
    return out


def aligned(heard, predicted):
    """The prediction shifted onto the recording (the recorder starts before the game, by an unknown
    amount): first sound on first sound, then the best fit within 300 ms. Returns (shifted, r, lag in steps)."""
    h, p = heard_span(heard), heard_span(predicted)
    if h is None or p is None:
        return [], 0.0, 0
    best = (-2.0, 0)
    for lag in range(h[0] - p[0] - 30, h[0] - p[0] + 31):
        shifted = ([0.0] * lag + predicted) if lag >= 0 else predicted[-lag:]
        r = correlation(smooth(heard[h[0]:h[1]]), smooth(shifted[h[0]:h[1]]))
        best = max(best, (r, lag))
    lag = best[1]
    shifted = ([0.0] * lag + predicted) if lag >= 0 else predicted[-lag:]
    shifted = (shifted + [0.0] * len(heard))[:len(heard)]
    return shifted, best[0], lag


def settled(timeline):
    return sum(1 for e in timeline if e["kind"] == "settled")


def continuous(env):
    """True when, from the first sound to the last, no 50 ms passes without sound (no gap, no dropout)."""
    span = heard_span(env)
    if span is None:
        return False
    quiet = 0
    for v in env[span[0]:span[1]]:
        quiet = quiet + 1 if v < HEARD_RMS / 4 else 0
        if quiet >= 5:
            return False
    return True


def heard_at(env, step, steps):
    return max(env[max(step, 0):step + steps], default=0) > HEARD_RMS


def check_round_effects(s, timeline, code):
    env = envelope(s)
    check(code == 0, "the game exits with 0 (got %s)" % code)
    check(settled(timeline) == 1, "the round settled (%d)" % settled(timeline))
    predicted, r, lag = aligned(env, expected(timeline))
    check(r > 0.9, "what is heard follows the effects the round played, when it played them (r=%.2f)" % r)
    if not predicted:
        return
    moments = [e for e in timeline if e["kind"] == "effect" and e["name"].startswith(CARDS_AND_CHIPS)]
    missed = [e["name"] for e in moments if not heard_at(env, int(e["ms"] / 10) + lag - 3, 20)]
    check(len(moments) >= 6 and not missed,
          "a sound is heard as each card is dealt or turned and each chip drops (%d moments, missed %s)" % (len(moments), missed))
    jingles = [e for e in timeline if e["kind"] == "effect" and e["name"] in JINGLES]
    ends = [e["ms"] for e in timeline if e["kind"] == "settled"]
    tied = ends and jingles and 0 < ends[0] - jingles[-1]["ms"] < 8000
    check(bool(tied), "a result jingle plays at the settlement (%s)" % [e["name"] for e in jingles])
    for j in jingles:
        own = expected([j], length=len(env))
        own = ([0.0] * lag + own)[:len(env)] if lag >= 0 else own[-lag:]
        loud = [i for i, v in enumerate(own) if v > 2 * HEARD_RMS]
        share = sum(1 for i in loud if i < len(env) and env[i] > HEARD_RMS) / max(len(loud), 1)
        check(len(loud) > 20 and share > 0.95, "the %s jingle is heard through its length (%.0f%% of %d steps)" % (j["name"], share * 100, len(loud)))
    quiet = [i for i in range(len(env)) if max(predicted[max(i - 5, 0):i + 6]) < HEARD_RMS / 8]
    stray = sum(1 for i in quiet if env[i] > HEARD_RMS / 4)
    check(len(quiet) > 100 and stray <= len(quiet) // 100,
          "silence where the round plays nothing: no track and no stray sound (%d of %d quiet steps heard)" % (stray, len(quiet)))
    check(peak(s) < FULL_SCALE * 0.98, "no sample at full scale (peak %d)" % peak(s))


def main():
    round_options = ["--autoplay", "1", "--quit"]
    check(bool(clip_envelope("music")) and bool(clip_envelope("ambient_noise")), "the clips are in the cache")

    print("all off, one round")
    code, s, timeline, log, _ = run("all-off", settings(False, False, False), round_options)
    check(code == 0, "the game exits with 0 (got %s)" % code)
    check("No audio device" not in log, "the game opened its audio device")
    check(settled(timeline) == 1, "the round settled (%d)" % settled(timeline))
    check(peak(s) <= SILENT_PEAK, "the recording is silent (peak %d)" % peak(s))

    print("effects alone, one round")
    code, s, timeline, log, _ = run("effects", settings(True, False, False), round_options)
    check_round_effects(s, timeline, code)

    print("music and noise, effects off, one round")
    code, s, timeline, log, _ = run("tracks", settings(False, True, True), round_options)
    env = envelope(s)
    check(code == 0, "the game exits with 0 (got %s)" % code)
    check(settled(timeline) == 1, "the round settled (%d)" % settled(timeline))
    check(not any(e["kind"] == "effect" for e in timeline), "the game asked for no effect")
    predicted, r, _ = aligned(env, expected(timeline))
    check(continuous(env), "the tracks play without a gap through the round")
    check(r > 0.95, "what is heard is the two tracks alone, through the deal and the settlement (r=%.2f)" % r)
    if predicted:
        # An effect would stand out of the tracks' level for a moment; the tracks alone stay near it.
        gain = sum(a * b for a, b in zip(env, predicted)) / max(sum(b * b for b in predicted), 1e-9)
        bursts = [i for i in range(len(env)) if predicted[i] > 0 and env[i] > 2.0 * gain * predicted[i] + HEARD_RMS]
        check(len(bursts) < 5, "nothing stands out of the tracks (%d steps above them)" % len(bursts))
    check(peak(s) < FULL_SCALE * 0.98, "no sample at full scale (peak %d)" % peak(s))

    print("music alone, across its loop point")
    code, s, timeline, log, _ = run("music-loop", settings(False, True, False),
                                    ["--frames", str(FRAMES + 60), "--music-from", str(MUSIC_FROM)])
    env = envelope(s)
    track = clip_envelope("music")
    predicted, r, lag = aligned(env, expected(timeline, music_from=MUSIC_FROM))
    span = heard_span(env)
    started = [e["ms"] for e in timeline if e["kind"] == "track"]
    joint = int(started[0] / 10) + lag + len(track) - int(MUSIC_FROM * 100) if started and track else 0
    past = (span[1] - joint) / 100 if span else 0
    around = correlation(smooth(env[joint - 100:joint + 100]), smooth(predicted[joint - 100:joint + 100])) if joint > 100 else 0
    check(code == 0, "the game exits with 0 (got %s)" % code)
    check(past > 1.0, "the recording goes %.1f s past the loop point" % past)
    check(continuous(env), "the music plays on without a gap across its loop point")
    check(r > 0.95 and around > 0.9,
          "what is heard is the end of the music, then its beginning again (r=%.2f; within a second of the joint r=%.2f)" % (r, around))
    check(peak(s) < FULL_SCALE * 0.98, "no sample at full scale (peak %d)" % peak(s))

    print("noise alone")
    code, s, timeline, log, _ = run("noise", settings(False, False, True), ["--frames", str(FRAMES)])
    env = envelope(s)
    predicted, r, _ = aligned(env, expected(timeline))
    music_r = aligned(env, expected([dict(e, name="music") for e in timeline if e["kind"] == "track"]))[1]
    check(code == 0, "the game exits with 0 (got %s)" % code)
    check(continuous(env), "the noise plays without a gap from its start to the end of the run")
    check(r > 0.95 and r > music_r + 0.3, "what is heard is the noise alone (follows it at r=%.2f, the music at r=%.2f)" % (r, music_r))
    check(peak(s) < FULL_SCALE * 0.98, "no sample at full scale (peak %d)" % peak(s))

    print("all on")
    code, s, timeline, log, _ = run("all-on", settings(True, True, True), ["--frames", str(FRAMES)])
    env = envelope(s)
    check(code == 0, "the game exits with 0 (got %s)" % code)
    check(continuous(env), "sound from the first frame to the end")
    check(peak(s) < FULL_SCALE * 0.98, "no sample at full scale (peak %d)" % peak(s))

    print("sound server ended in the middle of a round")
    code, s, timeline, log, seconds = run("server-gone", settings(True, True, True), round_options, kill_server_after=2.0)
    warnings = [line for line in log.splitlines() if "[RaylibAudio]" in line and "WARN" in line]
    check(code == 0, "the game exits with 0 (got %s)" % code)
    check(seconds < 45, "the game does not stall (ran %.1f s)" % seconds)
    check(settled(timeline) == 1, "the round settled (%d)" % settled(timeline))
    table_up = next((e["ms"] for e in timeline if e["kind"] == "effect"), 0)
    check(any(e["kind"] == "effect" and e["ms"] > table_up + 3000 for e in timeline), "the round went on after the server ended")
    check(len(warnings) == 1, "one warning line about the lost device (got %d)" % len(warnings))

    if failures:
        print("check_sound: %d check(s) failed" % len(failures))
        sys.exit(1)
    print("check_sound: every check passed")


main()
