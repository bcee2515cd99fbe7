; A geared motor that spins up, runs to `glide` times its pitch, and stops.
; defaults: length=0.5 pitch=220 glide=1.15
instr 1
  iPitch, iGlide passign 4
  iRamp = min(0.25, p3 * 0.2)
  kSpeed expseg 0.55, iRamp, 1, p3 - 2 * iRamp, iGlide, iRamp, iGlide * 0.6
  kPitch = iPitch * kSpeed * (1 + randomi:k(-0.012, 0.012, 23))
  aMotor vco2 1, kPitch
  aNoise random -1, 1
  aGears = butterbp(aNoise, kPitch * 7, kPitch * 3) * (1 + poscil:a(1, kPitch / 6))
  aCase = butterbp(aMotor, iPitch * 4, iPitch * 3) + butterlp(aMotor, iPitch * 1.5) * 0.4
  out butterlp(aCase + aGears * 0.6, 4500) * linen:a(0.1, iRamp, p3, iRamp)
endin
