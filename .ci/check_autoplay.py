#!/usr/bin/env python3
"""Checks the figures of an autoplay run, as written by --frame-stats.

    check_autoplay.py STATS --rounds N [--at-least FIELD=N ...] [--casino NAME] [--log FILE] [--reload STATS]

Fails (exit 1, one line per failure) when fewer rounds were settled than asked, a counted field
(levelUps, casinoChanges, purchases, advertsWatched, interstitials) stays below its minimum, the run
ended at another casino, the log holds an error line, or a second start from the same data folder
(its own --frame-stats file given with --reload) shows other money than the HUD showed at the end.
"""
import argparse
import json
import re
import sys


def load(path):
    with open(path, encoding="utf-8") as f:
        return json.load(f)


def main():
    parser = argparse.ArgumentParser(description="Check the figures of an autoplay run.")
    parser.add_argument("stats", help="the --frame-stats file of the run")
    parser.add_argument("--rounds", type=int, required=True, help="rounds the run was asked to play")
    parser.add_argument("--at-least", action="append", default=[], metavar="FIELD=N",
                        help="a counted field and its minimum (repeatable)")
    parser.add_argument("--casino", help="the casino the run must end at")
    parser.add_argument("--log", help="the run's log, which must hold no error line")
    parser.add_argument("--reload", help="the --frame-stats file of a later start from the same data folder")
    args = parser.parse_args()

    stats = load(args.stats)
    failures = []
    if stats.get("rounds", 0) < args.rounds:
        failures.append(f"{stats.get('rounds', 0)} of {args.rounds} rounds settled")
    for item in args.at_least:
        field, _, minimum = item.partition("=")
        if not minimum.isdigit():
            parser.error(f"--at-least wants FIELD=N, not {item!r}")
        value = stats.get(field)
        if not isinstance(value, int) or value < int(minimum):
            failures.append(f"{field} is {value}, at least {minimum} expected")
    if args.casino is not None and stats.get("casino") != args.casino:
        failures.append(f"the run ended at {stats.get('casino')!r}, not {args.casino!r}")
    if stats.get("money") is None:
        failures.append("no money was reported: the table never showed")
    if args.log:
        with open(args.log, encoding="utf-8", errors="replace") as f:
            errors = [line.rstrip() for line in f if re.match(r"\S+ \S+ ERROR ", line)]
        failures.extend(f"error line in the log: {line}" for line in errors[:5])
    if args.reload:
        again = load(args.reload)
        if again.get("money") != stats.get("money"):
            failures.append(f"the saves reload to {again.get('money')}, the HUD showed {stats.get('money')} at the end")
        if again.get("casino") != stats.get("casino"):
            failures.append(f"the saves reload at {again.get('casino')!r}, the run ended at {stats.get('casino')!r}")

    summary = ", ".join(f"{key} {stats.get(key)}" for key in
                        ("rounds", "levelUps", "casinoChanges", "purchases", "advertsWatched", "interstitials", "money", "casino"))
    if failures:
        for failure in failures:
            print(f"autoplay: {failure}", file=sys.stderr)
        print(f"autoplay: {summary}", file=sys.stderr)
        return 1
    print(f"autoplay: {summary}")
    return 0


if __name__ == "__main__":
    sys.exit(main())
