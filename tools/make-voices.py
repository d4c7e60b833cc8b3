#!/usr/bin/env python3
"""Remakes the voice clips from the caption table.

Needs Debian's sox, rhvoice, rhvoice-ukrainian and rhvoice-russian (the last three are in non-free). Only voices that
RHVoice licenses under the LGPL are used. The clips are committed, so that building the game needs none of this.
"""
import subprocess
import tempfile
from concurrent.futures import ThreadPoolExecutor
from pathlib import Path
from xml.etree import ElementTree

CONTENT = Path(__file__).resolve().parent.parent / "content"
CLIPS = CONTENT / "Sounds" / "SoundsForMonologs"

# Speaker: Ukrainian voice, Russian voice, pace and pitch in percent, and a shift in cents that changes the timbre too.
DIGGER = ("anatol", "aleksandr", 104, 100, 0)
SPEAKERS = {
    "pindel_a": ("anatol", "aleksandr", 86, 112, -120),
    "pindel_b": ("natalia", "anna", 106, 100, 0),
    "pindel_c": ("anatol", "aleksandr", 118, 112, 220),
    "dravok": ("anatol", "aleksandr", 82, 90, -220),
    "vesker": ("anatol", "aleksandr", 96, 88, 80),
    "morwick": ("natalia", "irina", 92, 94, -90),
    "fenrasso": ("anatol", "aleksandr", 90, 124, -60),
    "ollery": ("natalia", "elena", 116, 108, 260),
    "brasko": ("anatol", "aleksandr", 84, 128, 90),
    "yarrix": ("natalia", "elena", 82, 96, -200),
    "dorvik": ("anatol", "aleksandr", 94, 86, -320),
    "grisbel": ("natalia", "anna", 102, 88, -230),
    "wenlo": ("anatol", "aleksandr", 124, 118, 300),
    "tarsolm": ("anatol", "aleksandr", 90, 80, -110),
    "velmoran": ("anatol", "aleksandr", 96, 110, 130),
}


def record(key, language, text):
    ukrainian, russian, pace, pitch, cents = next((voice for name, voice in SPEAKERS.items() if name in key), DIGGER)
    voice = ukrainian if language == "ua" else russian
    clip = CLIPS / (key.replace("_*_", f"_{language}_") + ".ogg")
    shift = ["pitch", str(cents)] if cents else []
    trim_silence = ["silence", "1", "0.02", "0.2%", "fade", "0.01", "reverse"]
    with tempfile.NamedTemporaryFile(suffix=".wav") as raw:
        subprocess.run(["RHVoice-test", "-p", voice, "-r", str(pace), "-t", str(pitch), "-o", raw.name],
                       input=text, text=True, check=True)
        subprocess.run(["sox", "-R", raw.name, "-c", "1", "-C", "1", clip, "gain", "-6", *shift, "rate", "22050",
                        *trim_silence, *trim_silence, "norm", "-5"], check=True)


def main():
    CLIPS.mkdir(parents=True, exist_ok=True)
    for old in CLIPS.glob("*.ogg"):
        old.unlink()

    lines = ElementTree.parse(CONTENT / "xml" / "MonologueSubtitles.xml").getroot()
    with ThreadPoolExecutor(4) as pool:
        jobs = [pool.submit(record, line.get("TriggerKey"), language, line.get(language.upper()))
                for line in lines for language in ("ua", "ru")]
    for job in jobs:
        job.result()
    print(f"Recorded {len(jobs)} clips.")


main()
