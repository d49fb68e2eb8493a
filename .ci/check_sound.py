#!/usr/bin/env python3
"""Listens to the game: runs it with each sound setting while recording the sound server's null output,
and checks what was heard. Needs a running PulseAudio server with a sink named "null" (see .ci/run).

    check_sound.py GAME_DLL CACHE_DIR WORK_DIR

Cases: each switch alone, all off, all on, and the sound server ended mid-run. Exits 1 on the first
failed check, naming it."""

import array
import json
import math
import os
import signal
import subprocess
import sys
import time
import wave

RATE = 44100
WINDOW = RATE // 100  # 10 ms envelope steps
FULL_SCALE = 32767
SILENT_PEAK = 8  # the null sink is exact zeros when nothing plays
HEARD_RMS = 60.0  # a quiet track still sits well above this
FRAMES = 240  # about four seconds of table at 60 frames a second

GAME_DLL, CACHE, WORK = sys.argv[1:4]
failures = []


def check(ok, what):
    print(("  ok    " if ok else "  FAIL  ") + what)
    if not ok:
        failures.append(what)


def settings(sound, music, noise):
    entry = lambda on: {"type": "bool", "value": on}
    return {"IsSoundOn": entry(sound), "IsMusicOn": entry(music), "IsAmbientNoiseOn": entry(noise)}


def autoplay_options():
    """Rounds played through the on-screen controls, when this build of the game can do that."""
    help_text = subprocess.run(["dotnet", GAME_DLL, "--help"], capture_output=True, text=True).stdout
    return ["--autoplay", "2", "--quit"] if "--autoplay" in help_text else None


def run(name, values, kill_server_after=None, options=None):
    """Runs the game once while recording; returns (exit code, samples of the run, log text, seconds taken)."""
    data = os.path.join(WORK, name)
    os.makedirs(data, exist_ok=True)
    with open(os.path.join(data, "Settings.es3"), "w") as f:
        json.dump(values, f)
    take = os.path.join(WORK, name + ".wav")
    recorder = subprocess.Popen(["pacat", "-r", "-d", "null.monitor", "--format=s16le", "--rate=%d" % RATE,
                                 "--channels=2", "--file-format=wav", take], stderr=subprocess.DEVNULL)
    time.sleep(0.3)  # the recorder connects before the game starts
    started = time.monotonic()
    game = subprocess.Popen(["dotnet", GAME_DLL, "--data-dir", data, "--cache-dir", CACHE, "--window", "360x640"]
                            + (options or ["--frames", str(FRAMES)]), stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    if kill_server_after is not None:
        time.sleep(kill_server_after)
        with open(os.path.join(os.environ["PULSE_RUNTIME_PATH"], "pid")) as f:
            os.kill(int(f.read().strip()), signal.SIGTERM)
    try:
        code = game.wait(timeout=60)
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
    # The recording is not aligned to the run's clock (the recorder connects when it can): checks look at
    # where sound begins and ends, not at times.
    with open(os.path.join(data, "blackjack.log"), encoding="utf-8") as f:
        log = f.read()
    return code, samples, log, seconds


def envelope(samples):
    """RMS of each 10 ms step, both channels together."""
    out = []
    step = WINDOW * 2
    for i in range(0, len(samples) - step + 1, step):
        s = samples[i:i + step]
        out.append(math.sqrt(sum(x * x for x in s) / step))
    return out


def peak(samples):
    return max((abs(x) for x in samples), default=0)


def heard_span(env):
    """First and last 10 ms step above the hearing threshold, or None."""
    loud = [i for i, v in enumerate(env) if v > HEARD_RMS]
    return (loud[0], loud[-1]) if loud else None


def track_envelope(name):
    for root, _, files in os.walk(CACHE):
        if name + ".wav" in files:
            with wave.open(os.path.join(root, name + ".wav")) as w:
                s = array.array("h")
                s.frombytes(w.readframes(min(w.getnframes(), 8 * RATE)))
                return envelope(s)
    return []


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


def matches_track(env, track):
    """How well the recording, from where sound begins, follows the start of a track (best of small lags)."""
    span = heard_span(env)
    if span is None or not track:
        return 0.0
    heard = env[span[0]:span[1]]
    # The recorder connects late and a loaded machine starts the game late: look over a wide lag.
    return max(correlation(heard[lag:lag + 250], track[:250]) for lag in range(0, 40))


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


def main():
    music, noise = track_envelope("music"), track_envelope("ambient_noise")
    check(bool(music) and bool(noise), "the music and noise tracks are in the cache")

    print("all off")
    code, s, log, _ = run("all-off", settings(False, False, False))
    check(code == 0, "the game exits with 0 (got %s)" % code)
    check("No audio device" not in log, "the game opened its audio device")
    check(peak(s) <= SILENT_PEAK, "the recording is silent (peak %d)" % peak(s))

    rounds = autoplay_options()
    print("effects alone" + (", two rounds played" if rounds else ", the plain start (no rounds: no autoplay here)"))
    code, s, log, _ = run("effects", settings(True, False, False), options=rounds)
    env = envelope(s)
    check(code == 0, "the game exits with 0 (got %s)" % code)
    if rounds:
        check(heard_span(env) is not None, "effects are heard (peak %d)" % peak(s))
        check(not continuous(env), "effects come and go: no track plays under them")
    else:
        check(peak(s) <= SILENT_PEAK, "no track plays at the plain start (peak %d)" % peak(s))
    check(peak(s) < FULL_SCALE * 0.98, "no sample at full scale (peak %d)" % peak(s))

    for name, values, own, other in [("music alone", settings(False, True, False), music, noise),
                                     ("noise alone", settings(False, False, True), noise, music)]:
        print(name)
        code, s, log, _ = run(name.replace(" ", "-"), values)
        env = envelope(s)
        mine, theirs = matches_track(env, own), matches_track(env, other)
        check(code == 0, "the game exits with 0 (got %s)" % code)
        check(continuous(env), "the track plays without a gap from its start to the end of the run")
        check(mine > 0.6 and mine > theirs + 0.3,
              "what is heard is this track alone (follows it at r=%.2f, the other at r=%.2f)" % (mine, theirs))
        check(peak(s) < FULL_SCALE * 0.98, "no sample at full scale (peak %d)" % peak(s))

    print("all on")
    code, s, log, _ = run("all-on", settings(True, True, True))
    env = envelope(s)
    check(code == 0, "the game exits with 0 (got %s)" % code)
    check(continuous(env), "sound from the first frame to the end")
    check(peak(s) < FULL_SCALE * 0.98, "no sample at full scale (peak %d)" % peak(s))

    print("sound server ended mid-run")
    code, s, log, seconds = run("server-gone", settings(True, True, True), kill_server_after=3.5)
    warnings = [line for line in log.splitlines() if "[RaylibAudio]" in line and "WARN" in line]
    check(code == 0, "the game exits with 0 (got %s)" % code)
    check(seconds < 30, "the game does not stall (ran %.1f s)" % seconds)
    check(len(warnings) == 1, "one warning line about the lost device (got %d)" % len(warnings))

    if failures:
        print("check_sound: %d check(s) failed" % len(failures))
        sys.exit(1)
    print("check_sound: every check passed")


main()
