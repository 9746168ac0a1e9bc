# The synthesiser behind the recipes: prints one sound as SoX "dat" text.
# Variables: shape, seconds, pitches (Hz, joined by "," or "-") and, for scattered shapes, count.

# Our own generator, so that every awk bakes the same sound.
function random() { seed = seed * 16807 % 2147483647; return seed / 2147483647 }

# The pitch at x (0 to 1) on a smooth line through all the given pitches.
function pitch_at(x,    at, k) {
    if (points == 1) return pitch[1]
    at = x * (points - 1); k = int(at) + 1
    return pitch[k] + (pitch[k + 1] - pitch[k]) * (1 - cos(PI * (at - int(at)))) / 2
}

# A sine at brightness 0, with ever more harmonics towards 1.
function wave(phase, brightness) {
    return sin(phase) * (1 - brightness ^ 2) / (1 + brightness ^ 2 - 2 * brightness * cos(phase))
}

function swell(x) { return sin(PI * x) ^ 0.7 }
function strike(x, i) { return (1 - exp(-i / 40)) * exp(-4 * x) * (1 - x) }

function glide(    i, x, phase) {
    for (i = 0; i < total; i++) {
        x = i / total; phase += 2 * PI * pitch_at(x) / RATE
        if (shape == "ping") out[i] = sin(phase) * strike(x, i)
        if (shape == "tone") out[i] = sin(phase) * swell(x)
        if (shape == "call") out[i] = wave(phase, 0.75 * swell(x) ^ 2) * swell(x)   # a mouth opens and closes
    }
}

# A bubble is a short ping that rises; a grain is a crumb of noise.
function scatter(    n, i, start, size, hertz, level, phase) {
    for (n = 0; n < count; n++) {
        start = int((n + random()) / count * total); level = 0.3 + 0.7 * random(); phase = 0
        hertz = pitch[1] * (pitch[2] / pitch[1]) ^ random()
        size = int(RATE * (shape == "bubbles" ? 45 / hertz : 0.004 + 0.012 * random()))
        for (i = 0; i < size; i++) {
            phase += 2 * PI * hertz * (1 + 0.9 * i / size) / RATE
            out[start + i] += level * strike(i / size, i) * (shape == "bubbles" ? sin(phase) : 2 * random() - 1)
        }
        if (start + size > end) end = start + size
    }
}

BEGIN {
    RATE = 44100; PI = atan2(0, -1)
    points = split(pitches, pitch, /[,-]/)
    end = total = int(seconds * RATE); seed = 7919 * count + pitch[1] + total
    if (count) scatter(); else glide()
    print "; Sample Rate " RATE
    for (i = 0; i < end; i++) printf "0 %.6f\n", out[i] / 8
}
