#!/usr/bin/env python3
"""Checks a --monkey run: its exit code, its figures in the frame statistics, the log and the error
output (no error line, no exception) and the save files it left (JSON, money not below zero).

usage: check_monkey.py DATA_DIR STATS_JSON STDERR_FILE INPUTS EXIT_CODE
"""
import json
import os
import sys


def main(data, stats_file, stderr_file, inputs, exit_code):
    faults = []
    if exit_code != 0:
        faults.append(f"the game ended with exit code {exit_code}")
    try:
        with open(stats_file, encoding="utf-8") as f:
            stats = json.load(f)
    except (OSError, ValueError) as e:
        faults.append(f"no frame statistics: {e}")
        stats = {}
    if stats:
        if stats.get("monkeyInputs") != inputs:
            faults.append(f"{stats.get('monkeyInputs')} of {inputs} inputs sent")
        if stats.get("monkeyStuck", 1) != 0:
            faults.append(f"{stats.get('monkeyStuck')} stuck rounds")
        if stats.get("monkeyLowestMoney", -1) < 0:
            faults.append(f"the money went down to {stats.get('monkeyLowestMoney')}")
        if stats.get("monkeyErrorLines", 1) != 0:
            faults.append(f"{stats.get('monkeyErrorLines')} error lines")
        if stats.get("monkeySavesReload") != 1:
            faults.append("the saves do not reload")

    for path in (os.path.join(data, "blackjack.log"), stderr_file):
        try:
            with open(path, encoding="utf-8", errors="replace") as f:
                for line in f:
                    if "ERROR" in line or "Exception" in line:
                        faults.append(f"{os.path.basename(path)}: {line.strip()}")
        except OSError as e:
            faults.append(f"can not read {path}: {e}")

    for name in ("PlayerInfo.es3", "Settings.es3", "Statistics.es3"):
        path = os.path.join(data, name)
        if not os.path.exists(path):
            continue
        try:
            with open(path, encoding="utf-8") as f:
                save = json.load(f)
        except (OSError, ValueError) as e:
            faults.append(f"{name} does not read as JSON: {e}")
            continue
        if name == "PlayerInfo.es3" and save.get("Money", {}).get("value", 0) < 0:
            faults.append(f"{name} holds money {save['Money']['value']}")
    if [n for n in os.listdir(data) if ".corrupt-" in n]:
        faults.append("a save file was set aside as damaged")

    if faults:
        for fault in faults[:20]:
            print(f"monkey: {fault}", file=sys.stderr)
        sys.exit(1)
    print(f"monkey: {inputs} inputs, {stats.get('rounds')} rounds settled, lowest money {stats.get('monkeyLowestMoney')}")


if __name__ == "__main__":
    if len(sys.argv) != 6:
        sys.exit(__doc__)
    main(sys.argv[1], sys.argv[2], sys.argv[3], int(sys.argv[4]), int(sys.argv[5]))
